/*
 * Drives three props over the lips in turn, each stage started by the end of the one before. The
 * tube's drag leads to Squeeze, the end of "3_moshagao" brings the swab, its drag leads to Spread,
 * and the end of "4_qusipi" brings the towel, whose painting ends in Wiped. The blobs and the foam
 * lie on the role's layer, so changes to them show on her face only after a recapture.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level3.HuLiTool;

/// <summary>
/// Exfoliating: the scrub tube squeezes three blobs onto her lips, the cotton swab works them into foam
/// while the peeling skin comes off, and the towel wipes the foam away, leaving blisters and lines.
/// </summary>
public class MoShaGaoTool : Level3Tool
{
    public const float Reach = 1f, SpreadSoundSeconds = 5.1f, FoamSeconds = 5f;
    public const int Blobs = 3;

    public GameObject? objMoShaGao, objMianQian, objMaoJin;
    public DrawableExt? drawableExt;
    public AudioClip? soundJiYa, soundTuMo, soundMaoJinCaChu;

    /// <summary>How many scrub blobs the squeezes have put on.</summary>
    public int BlobCount { get; private set; }

    public PaintStage? Towel { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        Show(objMianQian, false);
        Show(objMaoJin, false);
        Show(objMoShaGao, false);
        Cam.ResizeCamera(5, 0.5f, null, CameraEase.OutQuad);
        // The focus callback may come after the player has left, hence the check.
        Cam.FocusTo(Layer.mianBuCenter, 0.5f, () => { if (this.Alive()) TubeIn(); });
    }

    void TubeIn()
    {
        if (objMoShaGao == null) return;
        Show(objMoShaGao, true);
        DragTarget = objMoShaGao.Transform;
        SetBanner(objMoShaGao, curTool: false, access: 1);
        DragStage.MoveInAndDrag(this, 0, -0.15f, Layer.zuiBuPosMark, Reach, false, Squeeze);
    }

    void Squeeze()
    {
        Show(objMoShaGao, false);
        BlobCount = 0;
        var entry = RolePlays("3_moshagao", StartQuSiPi);
        // The blobs follow the animation's own events, so they appear in time with the squeezing.
        if (entry != null) entry.Event += (_, e) => OnScrubEvent(e.Data.Name);
    }

    /// <summary>A "ji" of the scrub animation puts the next blob on, three at most; other events put nothing.</summary>
    public void OnScrubEvent(string name)
    {
        // BlobCount is both the count and the next index. Blobs 0, 1 and 2 pass; at 3 the test 3 >
        // 2 refuses. A shorter list stops it earlier, before the index runs out of range.
        if (!this.Alive() || name != "ji" || BlobCount > Blobs - 1 || BlobCount >= Layer.allMoShaGao.Count) return;
        AudioMgr.Ins.PlaySound(soundJiYa, 1f);
        Show(Layer.allMoShaGao[BlobCount], true);
        BlobCount++;
        // The face is captured a moment after the blob is shown; without it the new blob would not
        // reach her picture.
        After(0.1f, Role.RefreshFace);
    }

    void StartQuSiPi()
    {
        if (objMianQian == null) return;
        Show(objMianQian, true);
        DragTarget = objMianQian.Transform;
        SetBanner(objMianQian, curTool: false, access: 1, boxCollider: false, scale: 0.8f);
        DragStage.MoveInAndDrag(this, 0, -0.15f, Layer.zuiBuPosMark, Reach, false, Spread);
    }

    void Spread()
    {
        Show(objMianQian, false);
        PlayFor(soundTuMo, SpreadSoundSeconds, false);
        RolePlays("4_qusipi", StarMaoJin);
        // Blobs and foam cross-fade over the same five seconds, both linear: after 2.5 seconds the
        // foam stands at alpha 0.5. The link to this object ends the fades with the tool.
        foreach (var blob in Layer.allMoShaGao)
            if (blob.Alive()) blob.FadeTo(0, FoamSeconds).SetEase(Ease.Linear).SetLink(GameObject);
        if (Layer.moShaGaoQiPao is { } foam && foam.Alive())
        {
            // Made transparent before it is activated, so the foam cannot flash at full strength.
            foam.Color = foam.Color with { A = 0 };
            foam.GameObject.SetActive(true);
            foam.FadeTo(1, FoamSeconds).SetEase(Ease.Linear).SetLink(GameObject);
        }
        // Ten captures, the first at 0.5 seconds and the last at 0.5 + 9 × 0.7 = 6.8, so they
        // outlast the five-second fades and catch their final state.
        Recapture(10, 0.7f, 0.5f);
    }

    void StarMaoJin() => TowelIn(objMaoJin, TowelReady);

    void TowelReady()
    {
        // The new lips are set under the foam before wiping starts, so the towel uncovers them.
        NewLook(Layer.zuiPaoZhenZuiWen);
        if (drawableExt == null || Layer.moShaGaoQiPao is not { } foam || !foam.Alive() || objMaoJin == null)
        {
            Log.Error("MoShaGaoTool: no towel painter or no foam to wipe; the step is finished as it is");
            Finish();
            return;
        }
        // Wiped is the painting's win callback, so the step finishes only once enough foam is
        // gone.
        Towel = PaintStage.Start(this, drawableExt, foam, objMaoJin.Transform, soundMaoJinCaChu, Wiped, ownProgress: false);
    }

    void Wiped()
    {
        MoveOut(null, 0.5f);
        // Drops the remaining foam at once, so no later capture can show leftovers.
        Remove(Layer.moShaGaoQiPao);
        Finish();
    }
}
