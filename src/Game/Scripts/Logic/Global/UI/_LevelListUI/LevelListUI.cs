/*
 * Shows the running mini game's icon and title, has the grid adapter bind a card to each level,
 * and moves the whole window by its anchored position. OnInit must run first, as it takes the rect
 * transform that both slides use. OnOpen clears the closing flag and starts the slide in; OnClose
 * sets the flag and hands over to the base close only when the slide out has ended.
 */
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI._LevelListUI;

/// <summary>The level choice of the running mini game: one card per configured level, sliding in from the right.</summary>
[UI("LevelListUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)]
public sealed class LevelListUI : BaseUI
{
    public const string IconAtlas = "UISpriteAtlas/GameListUI.spriteatlas";
    public const float SlideSeconds = 0.3f;

    public LevelListGridAdapter? mainAdapter;
    public Button? btnClose;
    public Image? imgGameIcon;
    public Text? imgGameName;
    public RectTransform? rectTransform;
    bool _closing;

    /// <summary>
    /// Read at each slide, so a changed canvas size is followed; without a UI manager it is 0 and
    /// the window does not travel.
    /// </summary>
    static float CanvasWidth => UIMgr.Ins?.CanvasSize.X ?? 0;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnClose.BindEvent(() => UIMgr.Ins?.OnClose<LevelListUI>());
        rectTransform = GameObject.RectTransform;
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        _closing = false;
        var key = ModuleMgr.Ins.CurModule?.SceneName;
        // A game left out of the configured order keeps the asset's icon and title.
        var game = MiniGameDataModel.AllGameParam.FirstOrDefault(p => p.moduleKey == key);
        if (game != null)
        {
            ResMgr.LoadSprite(IconAtlas, game.moduleKey, sprite =>
            {
                // The sprite is handed over by callback, when the window may already be gone, so
                // the image is checked again here.
                if (sprite == null || !imgGameIcon.Alive()) return;
                imgGameIcon!.Sprite = sprite;
                imgGameIcon.Enabled = true;
            });
            if (imgGameName != null) Util.SetLocalizedText(imgGameName, game.gameName);
        }
        mainAdapter?.OnInit(MiniGameDataModel.CurGameTotalLevelCount);
        if (rectTransform == null) return;
        // A slide still running would move the same position as the new one, so it is stopped
        // before the start point is set.
        rectTransform.KillTweens();
        rectTransform.AnchoredPosition = new System.Numerics.Vector2(CanvasWidth, 0);
        rectTransform.AnchorPosXTo(0, SlideSeconds).SetLink(GameObject);
    }

    /// <summary>Slides back out to the right, then is released.</summary>
    public override void OnClose()
    {
        // A second close during the slide would restart it, so it is ignored until the next
        // OnOpen.
        if (_closing) return;
        _closing = true;
        if (rectTransform == null)
        {
            base.OnClose();
            return;
        }
        rectTransform.KillTweens();
        rectTransform.AnchorPosXTo(CanvasWidth, SlideSeconds).SetLink(GameObject).OnComplete(base.OnClose);
    }
}
