using System.Globalization;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.EconomySystem;

/// <summary>
/// The star balance: a rise counts up in whole steps over 1 s, a fall shows at once. The star icon is
/// where flying reward stars land; a tap opens the star top-up.
/// </summary>
public sealed class StarCountView : Behaviour
{
    public const float CountUpTime = 1f;

    public Text? txtStarCount;
    public RectTransform? rectTransStar;
    public Button? btnBody;
    public GameObject? objAddHint;
    public bool isCanClick = true;

    int _shown;
    Tween? _countUp;
    bool _bound;

    /// <summary>The number the label shows now.</summary>
    public int Shown => _shown;

    public void OnInit()
    {
        Show(MiniGameDataModel.CurTotalStarCount);
        objAddHint?.SetActive(true);
        if (_bound) return;
        _bound = true;
        this.RegHandler(EPackMaster.OnChangedStarCount, OnStarCountChanged);
        btnBody?.BindEvent(OnClick);
    }

    void OnStarCountChanged(ITuple? t)
    {
        GameObject.SetActive(true);
        var target = MiniGameDataModel.CurTotalStarCount;
        var rose = t is { Length: > 0 } && t[0] is true;
        _countUp?.Kill();
        _countUp = null;
        if (!rose)
        {
            Show(target);
            return;
        }
        _countUp = Tweening.Number(_shown, target, CountUpTime, v => Show((int)MathF.Round(v))).SetLink(GameObject);
        _countUp.OnComplete(() => Show(target));
    }

    void Show(int value)
    {
        _shown = value;
        if (txtStarCount != null) txtStarCount.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    void OnClick()
    {
        if (!isCanClick || EconomyDataModel.TicketsConfig.rewardAddStarTimesLimit == -1) return;
        UIMgr.Ins?.OnOpen<GameTicketsAddUI>(ValueTuple.Create(ModuleType.MiniGame, 1));
    }
}
