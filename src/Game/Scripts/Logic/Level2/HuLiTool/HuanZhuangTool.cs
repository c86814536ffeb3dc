using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level2.HuLiTool;

/// <summary>
/// Step 13: a free choice of outfits on the cards; a pick shows its outfit in place of the one before,
/// a cancel takes it off. The next button comes after a second even without a pick.
/// </summary>
public class HuanZhuangTool : Level2Tool
{
    public List<Sprite> ToolIcon = new();
    /// <summary>A second list of the outfit icons, kept with the asset; the choice reads <see cref="ToolIcon"/>.</summary>
    public List<Sprite> yifuIconList = new();
    public DogLayer? _dogLayer;
    public int _curTool = -1;

    public override void OnInit()
    {
        base.OnInit();
        _dogLayer = Layer;
        // Outfits are addressed by the index of their card among those offered, so the seasonal ones come last.
        ToolIcon = DressUpCards.Seasonal(ToolIcon);
        DressUpCards.Open(this, ToolIcon, Pick, Cancel, freeIndex: -1);
        this.StartTimer(Finish, 1f, 1, 1f);
    }

    public void Pick(Sprite icon)
    {
        var i = ToolIcon.IndexOf(icon);
        var outfits = Layer.allYiFu;
        if (i < 0 || i >= outfits.Count) return;
        if (_curTool != -1 && _curTool != i) Show(outfits[_curTool], false);
        _curTool = i;
        Show(outfits[i], true);
        if (!IsFinish) Finish();
    }

    public void Cancel(Sprite icon)
    {
        var i = ToolIcon.IndexOf(icon);
        if (i >= 0 && i < Layer.allYiFu.Count) Show(Layer.allYiFu[i], false);
    }
}
