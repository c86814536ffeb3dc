using Core.Extension;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Glamo.Scripts;
using Global;
using Logic.Global.Tool;
using Logic.Global.UI._ToolSelectUI;
using static Logic.Global.Tool.MakeUpStrip;

namespace Logic.Level4.HuLiTool;

/// <summary>
/// The brow colour: the cards stay open the whole step; after a pick the pencil fills in the right
/// brow, then the left one. Another colour restarts at the right brow; after the step a pick only
/// swaps the shown colour.
/// </summary>
public class HuaMeiTool : Level4Tool
{
    public List<Sprite> allIcon = new();
    public AudioClip? soundShuaFen;
    public int selectIndex;

    // Each pick gets a number; the callbacks of an older pick do nothing.
    int _pick;

    /// <summary>The brow being painted now: "right", "left", or "" between picks and after the step.</summary>
    public string Side { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        Show(mainSpine?.GameObject, false);
        _roleLayer = Role?.roleLayer;
        _drawableExt = GetComponent<DrawableExt>();
        SetBanner(mainSpine?.GameObject, curTool: false, access: 1);
        FilterSd(allIcon);
        ToolCards.Open(this, allIcon, OnPick, null, ToolSelectModule.InStep);
    }

    void OnPick(Sprite icon)
    {
        if (_roleLayer is not { } f) return;
        var pick = ++_pick;
        MakeUpStrip.Show(At(f.huameiRightSR, selectIndex), false);
        MakeUpStrip.Show(At(f.huameiLeftSR, selectIndex), false);
        selectIndex = Math.Max(0, allIcon.IndexOf(icon));
        if (IsFinish)
        {
            MakeUpStrip.Show(At(f.huameiRightSR, selectIndex), true);
            MakeUpStrip.Show(At(f.huameiLeftSR, selectIndex), true);
            return;
        }
        if (At(f.huameiRightSR, selectIndex) is not { } right) return;
        Side = "";
        // An unfinished slide stops where it is; nothing is painted until the new colour's brow is ready.
        Transform.KillTweens();
        if (_drawableExt != null) _drawableExt.canPaint = false;
        Show(mainSpine?.GameObject, true);
        MoveIn(() =>
        {
            if (pick == _pick) Paint(pick, right, "right");
        }, 0.5f, 0, -0.12f, true);
    }

    void Paint(int pick, SpriteRenderer brow, string side)
    {
        Side = side;
        DotLine.LoadDotLineRect(brow.Transform, false, 1);
        StartDrawable(_drawableExt!, brow, Transform, soundShuaFen, () => Painted(pick, side),
            () => mainSpine?.SetAnimation("action1", true), () => mainSpine?.SetAnimation("idle", true), null, 1f, false, false);
    }

    void Painted(int pick, string side)
    {
        if (pick != _pick || _roleLayer is not { } f) return;
        if (side == "right" && At(f.huameiLeftSR, selectIndex) is { } left)
        {
            Paint(pick, left, "left");
            return;
        }
        Side = "";
        DotLine.Unload();
        Close();
        MoveOut(null, 0.5f);
        Finish();
    }

    public override void UnloadTool()
    {
        base.UnloadTool();
        Close();
    }
}
