using System.Globalization;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI._HintUI;

/// <summary>The picture hint of a mini game: the solution picture of the level being played, from its game's hint folders.</summary>
[UI("HintUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)]
public sealed class HintUI : BaseUI
{
    public Image? imgHint;
    public Button? btnClose;
    public GameObject? objLoading;

    /// <summary>Hints lie in folders of ten: configured level 23 is "Level24.png" in folder 2.</summary>
    public static string HintAddress(string sceneName, int levelNumber) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/LevelHint{1}", sceneName, levelNumber / 10) +
        string.Format(CultureInfo.InvariantCulture, "/Level{0}.png", levelNumber + 1);

    /// <summary>The configured level number at a play position of the current mini game.</summary>
    // Reads the configured order directly until the mini-game frame offers its own lookup.
    static int ConfigLevelOf(MiniGameBaseModule module, int position)
    {
        var order = ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder;
        var game = module.MiniGameId - 1;
        if (game >= 0 && game < order.Count && position >= 0 && position < order[game].Count) return order[game][position];
        Log.Warn($"No configured level at position {position} of {module.SceneName}; the position stands in");
        return position;
    }

    public string Address { get; private set; } = "";

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnClose?.BindEvent(() => UIMgr.Ins?.OnClose<HintUI>());
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        if (imgHint?.Transform.Parent is { } card)
        {
            card.LocalScale = new System.Numerics.Vector3(0.85f);
            card.ScaleTo(1f, 0.25f).SetEase(Engine.Tweens.Ease.OutBack).SetLink(GameObject);
        }
        if (ModuleMgr.Ins.CurModule is not MiniGameBaseModule module)
        {
            Log.Warn("The hint opened outside a mini game; it shows nothing");
            return;
        }
        Address = HintAddress(module.SceneName, ConfigLevelOf(module, MiniGameDataModel.CurLevelIndex));
        objLoading?.SetActive(true);
        ResMgr.LoadAssetAsync<Sprite>(Address, sprite =>
        {
            if (!this.Alive()) return;
            objLoading?.SetActive(false);
            if (sprite != null && imgHint != null) imgHint.Sprite = sprite;
        });
        DaDianMgr.ShowEvent("gamestart", "window", "open");
    }
}
