/*
 * Three tools take turns on one object: MoveToolObj is pointed at the bottle, then the brush, then
 * the shower head, each brought in by MoveIn before its action starts. Stage moves forward through
 * the callbacks: Squeeze and Blob lead to the cards, OnPick to Foam, FoamDone to the shower, and
 * Rinse ends the step. The layers being changed belong to the patient, not to the tool. The eyes
 * and the looping water sound are switched on in one method and off in a later one, so a change of
 * order must keep those pairs intact.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;
using Glamo.Scripts;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level4.HuLiTool;

/// <summary>
/// The hair wash: the shampoo bottle squeezes a blob onto her hair, a brush card, the foam rubbed in
/// (the blob thins as the foam grows), then the shower head rinses foam, dirty hair and face dirt
/// away in three seconds. Her eyes stay shut from the brushing to the end of the rinse.
/// </summary>
public class XiTouTool : Level4Tool
{
    public const float BottleReach = 2f, ShowerReach = 5f, RinseSeconds = 3f;

    public SkeletonAnimation? spineShuaZi;
    public SkeletonAnimation? spineHuaSa;
    public AudioClip? soundAnYa, soundFaPao, soundChongShui;
    public List<Sprite> shuaZiIconList = new();
    public List<Sprite> shuaZiList = new();
    /// <summary>
    /// Handle of the looping water sound, kept so that both the end of the rinse and OnDestroy can
    /// stop it.
    /// </summary>
    public SoundHandle? _sourceChongShui;

    /// <summary>What the tool waits for now: "bottle", "cards", "foam", "shower", "rinse", "done".</summary>
    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        _roleLayer = Role?.roleLayer;
        _drawableExt = GetComponent<DrawableExt>();
        MoveToolObj = mainSpine?.GameObject;
        isCurTool = false;
        isBoxCollider = true;
        accessToAll = 1;
        Show(spineShuaZi?.GameObject, false);
        Show(spineHuaSa?.GameObject, false);
        Stage = "bottle";
        if (_roleLayer?.xifagao is not { } blob) return;
        // The check starts only after the bottle has come in, and measures to the blob's layer,
        // which marks the spot on her hair before it is shown.
        MoveIn(() => StartDistanceCheck(blob.Transform, BottleReach, Squeeze, true, true), 0.5f, 0, -0.45f, true);
    }

    void Squeeze()
    {
        AudioMgr.Ins.PlaySound(soundAnYa, 1f);
        if (mainSpine == null) { Blob(); return; }
        // The squeeze plays twice: the blob appears at the end of the first run, and the bottle
        // leaves after the second, started in Blob. Without a bottle spine both waits are skipped
        // and the chain still reaches the cards.
        mainSpine.SetAnimation("action1").Complete += _ => Blob();
    }

    void Blob()
    {
        if (!this.Alive()) return;
        _roleLayer!.xifagao!.GameObject.SetActive(true);
        void Out() => MoveOut(OpenCards, 0.5f);
        if (mainSpine == null) Out();
        else mainSpine.SetAnimation("action1").Complete += _ => Out();
    }

    void OpenCards()
    {
        if (!this.Alive()) return;
        Stage = "cards";
        ToolCards.Open(this, shuaZiIconList, OnPick, _ => { }, ToolSelectModule.StepBack);
    }

    void OnPick(Sprite icon)
    {
        // Stage turns to "foam" within this call, so a second pick is ignored.
        if (Stage != "cards" || spineShuaZi == null) return;
        // An unknown icon counts as the first brush. If shuaZiList has no entry for the card, the
        // brush keeps its current skin.
        var i = Math.Max(0, shuaZiIconList.IndexOf(icon));
        spineShuaZi.GameObject.SetActive(true);
        if (i < shuaZiList.Count) spineShuaZi.ChangeSkin("xt2", shuaZiList[i]);
        ToolCards.Close();
        Foam();
    }

    void Foam()
    {
        Stage = "foam";
        Show(mainSpine?.GameObject, false);
        Wink?.CloseEye();
        MoveIn(() =>
        {
            var foam = _roleLayer!.toufapaomoSR!;
            // From here the brush is the dragged object in place of the bottle, which was hidden
            // above.
            MoveToolObj = spineShuaZi!.GameObject;
            isCurTool = false;
            isBoxCollider = true;
            accessToAll = 2;
            DotLine.LoadDotLineRect(foam.Transform, false, 1);
            // The blob thins out as the foam grows.
            void Rub() => spineShuaZi.SetAnimation("action1", true);
            // Press and release both run Rub, so the brush keeps its rubbing animation when the
            // player lets go. Progress drives the blob the other way: at 0.3 done it fades towards
            // an alpha of 0.7.
            PaintStage.Start(this, _drawableExt!, foam, spineShuaZi.Transform, soundFaPao, FoamDone, onPress: Rub, onRelease: Rub,
                onProgress: done => Fade(_roleLayer.xifagao, 1 - done, 0.5f));
        }, 0.5f, 0, -0.45f, true);
    }

    void FoamDone()
    {
        EventMgr.Notify(EGameUI.HideProgress);
        DotLine.Unload();
        // Hidden outright, because the last progress fade takes half a second and may still be
        // running.
        Show(_roleLayer!.xifagao?.GameObject, false);
        Show(spineShuaZi?.GameObject, false);
        Show(spineHuaSa?.GameObject, true);
        Stage = "shower";
        MoveIn(() =>
        {
            MoveToolObj = spineHuaSa!.GameObject;
            isBoxCollider = true;
            isCurTool = false;
            accessToAll = 2;
            // Aims at the foam layer, which the painting has just filled in and the rinse will
            // fade out.
            StartDistanceCheck(_roleLayer.toufapaomoSR!.Transform, ShowerReach, Rinse, true, false);
        }, 0.5f, 0, -0.45f, true);
    }

    void Rinse()
    {
        Stage = "rinse";
        IsCanDrag = true;
        spineHuaSa?.SetAnimation("action1", true);
        _sourceChongShui = AudioMgr.Ins.PlaySound(soundChongShui, 1f, true);
        var f = _roleLayer!;
        Fade(f.mianBuNiSR, 0, RinseSeconds);
        Fade(f.zangtoufaSR, 0, RinseSeconds);
        // The three fades share one duration, so the end of the foam's fade stands for all of
        // them. If the foam layer is gone, Fade calls this at once and the step still ends.
        Fade(f.toufapaomoSR, 0, RinseSeconds, () =>
        {
            if (!this.Alive()) return;
            MoveOut(null, 0.5f);
            AudioMgr.Ins.StopSound(_sourceChongShui);
            Wink?.OpenUpEye();
            Stage = "done";
            Finish();
        });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers a tool destroyed in the middle of the rinse, when the fade's callback has not
        // stopped the looping sound.
        AudioMgr.Ins.StopSound(_sourceChongShui);
    }
}
