/*
 * Dries one side of the rug by erasing its wet layer with the water vacuum or the blower. OnInit
 * goes through the cards and OnPick, or straight to Use, and both ways lead to MoveIn with Dry as
 * its callback. Dry fixes the side in _zOrF and starts the wipe; the press handlers and Dried then
 * go by that field. Dried ends with both carpets active, and sends the tool out itself only on the
 * front.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;
using Global;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>Drying: the water vacuum (or the blower, once offered) takes the wet look off the rug and the puddle fades.</summary>
public class ChuiGanDiTanTool_Z : EraseTool
{
    public const string WaterVacuum = "8_zhengkongxishuiji_1_true", Blower = "8_qinglichuifj_1";
    public const float Volume = 0.55f, BackBlowerVolume = 0.45f, PuddleSeconds = 3.5f;

    public List<Sprite> ToolChangeIcon = new();
    public List<GameObject> Step8Tools = new();
    public List<AudioClip> audioClip = new();
    public Transform? _toolTrans;
    /// <summary>
    /// Index into ToolChangeIcon and audioClip, not into Step8Tools; Use takes that one as a
    /// separate number.
    /// </summary>
    public int _curTool;
    public bool isChoseTool;
    public bool _zOrF = true;

    SkeletonAnimation? Spine => DragTarget?.GetComponentInChildren<SkeletonAnimation>();

    public override void OnInit()
    {
        base.OnInit();
        mouseMoveNum = 2;
        foreach (var t in Step8Tools) t.SetActive(false);
        StartOnRug(0.5f, () =>
        {
            if (HasOfferedAlternative(ToolChangeIcon)) OpenToolCards(ToolChangeIcon, OnPick);
            else Use(0);
        });
    }

    public void OnPick(Sprite picked)
    {
        var index = IndexOfIcon(ToolChangeIcon, picked);
        ToolCards.Close();
        // Choosing by name lets the icons stand in another order than Step8Tools. A picked
        // "8_qinglichuifj_1(Clone)" at icon 1 loses its suffix in IndexOfIcon, gives index 1 and
        // leads to Use(1, 1). An unknown icon gives -1 and so an empty name, which falls to the
        // default case.
        switch (index >= 0 ? ToolChangeIcon[index].Name : "")
        {
            case WaterVacuum: Use(0, index); break;
            case Blower: Use(1, index); break;
            default: MoveIn(Dry, 0.5f, 0, -0.6f); break;
        }
    }

    void Use(int tool, int index = 0)
    {
        _curTool = index;
        isChoseTool = true;
        if (tool < Step8Tools.Count)
        {
            var used = Step8Tools[tool];
            DragTarget = used.Transform;
            MoveToolObj = used;
            used.SetActive(true);
            _toolTrans = used.Transform.Find("Points");
            isBoxCollider = true;
            isCurTool = true;
            accessToAll = 2;
        }
        MoveIn(Dry, 0.5f, 0, -0.6f);
    }

    DrawableExt? Wet => carpet.carpetWaterLists[_zOrF ? 0 : 1].GetComponent<DrawableExt>();

    void Dry()
    {
        // Stored once because OnFront reads the front carpet's live active state, which Dried
        // itself switches.
        _zOrF = OnFront;
        Log.Info(_zOrF ? "Step8_清理地毯正面" : "Step13_清理地毯反面");
        var wetLook = carpet.carpetWaterLists[_zOrF ? 0 : 1];
        // _toolTrans is the "Points" child that Use looks up, the point the wipe works from; if it
        // or either component is missing, no wipe starts.
        if (Wet is not { } wet || carpetController.Sr(wetLook) is not { } sr || _toolTrans == null) return;
        wet.drawMode = DrawMode.Erase;
        // Icon 1 on the back plays at 0.45; every other combination plays at 0.55.
        var volume = !_zOrF && _curTool == 1 ? BackBlowerVolume : Volume;
        StartDrawable(wet, sr, _toolTrans, _curTool < audioClip.Count ? audioClip[_curTool] : null, Dried, OnPress, OnRelease, OnHeld, volume);
    }

    bool IsBlower => _curTool >= 0 && _curTool < ToolChangeIcon.Count && ToolChangeIcon[_curTool].Name == Blower;

    void OnPress()
    {
        VibrateTool.VibrateContinuous(this);
        Spine?.SetAnimation(IsBlower ? "animation2" : "animation01", true);
        CountPress(() => Wet?.GetDrawPercent() ?? 0f);
    }

    void OnRelease()
    {
        VibrateTool.Stop();
        Spine?.SetAnimation(IsBlower ? "dile" : "idle");
    }

    // A fade of its own each held frame; when one has run out the puddle is gone.
    void OnHeld()
    {
        if (carpetController.Sr(carpet.shuzi) is not { } puddle) return;
        // The callback runs later, so it keeps the side of the frame that began the fade. Scale
        // zero lets the next rinse grow the puddle from nothing, and after the front the alpha
        // goes back to 1 so that the back's rinse can show it.
        var front = _zOrF;
        puddle.FadeTo(0, PuddleSeconds).SetLink(puddle.GameObject).OnComplete(() =>
        {
            puddle.Transform.LocalScale = System.Numerics.Vector3.Zero;
            if (front) puddle.Color = puddle.Color with { A = 1 };
        });
    }

    void Dried()
    {
        VibrateTool.Stop();
        EndProgress();
        EventMgr.Notify(EGameUI.HideProgress);
        if (_zOrF)
        {
            MoveOut((Action?)null, 0.5f);
            carpet.carpetWaterLists[0].SetActive(false);
            carpet.carpetLists[0].SetActive(false);
            carpet.shuzi.SetActive(false);
            foreach (var layer in carpet.allCarpet.Skip(1)) layer.SetActive(false);
            // Comes after the loop, so the front carpet ends up active whatever layers allCarpet
            // holds.
            carpet.carpetLists[0].SetActive(true);
        }
        else
        {
            carpet.carpetWaterLists[1].SetActive(false);
            carpet.shuzi.SetActive(false);
        }
        carpet.carpetLists[1].SetActive(true);
        carpet.carpetLists[0].SetActive(true);
        EndProgress();
        EventMgr.Notify(EGameUI.HideProgress);
        EventMgr.Notify(EStep.OnStepFinish);
    }
}
