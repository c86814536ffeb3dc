/*
 * Builds a screen of mini-game cards by cloning one template per configured game, and handles its
 * opening, its sliding exit and the way back to the home screen. OnInit fills the card list;
 * OnOpen saves that the list was entered and closes the loading screen once SlideSeconds have
 * passed. OnClose works in two stages: it starts a slide and hands over to the base close only
 * when the slide ends, with _closing keeping repeated calls out in between.
 */
using Core.Base.Module;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI._GameListUI;

/// <summary>The list of mini games in the configured order, rebuilt at every opening so its progress is always the saved one.</summary>
[UI("GameListUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class GameListUI : BaseUI
{
    public const float SlideSeconds = 0.3f;

    public readonly List<MiniGameCard> _allLevelCard = new();
    public MiniGameCard? cardTemplate;
    public RectTransform? rectTransform;
    public Button? btn_back;
    bool _closing;

    public static List<GameParam> allLevelParam => MiniGameDataModel.AllGameParam;

    public static bool IsEnterGameListUI
    {
        get => PlayerPrefsX.GetBool("IsEnterGameListUI", false);
        set => PlayerPrefsX.SetBool("IsEnterGameListUI", value);
    }

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        if (cardTemplate == null)
        {
            Log.Error("GameListUI template has no card; the list stays empty");
        }
        else
        {
            cardTemplate.GameObject.SetActive(false);
            var parent = cardTemplate.Transform.Parent;
            var games = allLevelParam;
            // The loop runs backwards and moves each clone to the front of its siblings: three
            // games are created as 2, 1, 0 and end up in the hierarchy as 0, 1, 2, ahead of the
            // template.
            for (var i = games.Count - 1; i >= 0; i--)
            {
                var card = GameObject.Instantiate(cardTemplate.GameObject, parent).GetComponent<MiniGameCard>()!;
                card.OnInit(games[i], i);
                card.Transform.SetAsFirstSibling();
                _allLevelCard.Add(card);
            }
            // Cards were added last game first; after the reversal _allLevelCard[i] belongs to
            // games[i].
            _allLevelCard.Reverse();
        }
        btn_back.BindEvent(OnClickBack);
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        // Left true from an earlier close, the flag would make the next OnClose return without
        // doing anything.
        _closing = false;
        IsEnterGameListUI = true;
        rectTransform?.KillTweens();
        EventMgr.Notify(EBottomMenuUI.OnRefreshBtnState, ValueTuple.Create("Right"));
        DaDianMgr.ShowEvent("game", "content", "in");
        Tweening.DelayedCall(SlideSeconds, () => UIMgr.Ins?.OnClose<LoadUI>());
        var ui = UIMgr.Ins;
        ui?.OnOpen<TopCommonUI>();
        ui?.OnOpen<BubbleAD>(null, bubble => bubble.LocationName("minigamelist"));
    }

    /// <summary>Slides away to the right, then is released.</summary>
    public override void OnClose()
    {
        if (_closing) return;
        _closing = true;
        var rt = rectTransform;
        // Without a UIMgr the width is 0, which takes the branch below that closes at once instead
        // of sliding.
        var width = UIMgr.Ins?.CanvasSize.X ?? 0;
        if (rt == null || width <= 0)
        {
            base.OnClose();
            return;
        }
        rt.KillTweens();
        rt.AnchorPosXTo(width, SlideSeconds).SetLink(GameObject).OnComplete(base.OnClose);
    }

    void OnClickBack()
    {
        var ui = UIMgr.Ins;
        ui?.OnClose<TopCommonUI>();
        ui?.OnClose<GameListUI>();
        ui?.OnOpen<HomeNewUI>();
        ui?.OnOpen<TopCommonUI>();
        MiniGameBaseModule.ShowGameInterstitial(3);
    }
}
