/*
 * Drives a pooled floating label that shows what an action cost. OnInit sets the icon and text,
 * places the label at the pointer and starts a rise and a fade that both last one second, after
 * which the object returns to ObjectPool for reuse. Because of that reuse, OnInit has to reset
 * what the previous run changed, such as position and alpha.
 */
using System.Globalization;
using System.Numerics;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.EconomySystem;

namespace Logic.Global.UI._GameTickets;

/// <summary>A cost label: an icon and "-N" at the finger, rising a tenth of the screen while it fades over 1 s.</summary>
public sealed class TicketsTips : Behaviour
{
    public RectTransform? rectTrans;
    public CanvasGroup? canvasGroup;
    public Image? imgIcon;
    public Text? txtConsumeCount;
    public Sprite? iconCareGame, iconMiniGame, iconStarCount;

    public void OnInit(ModuleType gameType, int value)
    {
        if (imgIcon != null)
        {
            // Types other than Care and MiniGame, ZhuangXiuGame among them, fall through to the
            // star icon.
            imgIcon.Sprite = gameType switch { ModuleType.Care => iconCareGame, ModuleType.MiniGame => iconMiniGame, _ => iconStarCount };
            imgIcon.SetNativeSize();
        }
        if (txtConsumeCount != null) txtConsumeCount.Value = Label(gameType, value);
        if (rectTrans == null) return;
        if (UIProjection.ScreenToWorld(rectTrans, new Vector2(GameInput.MousePosition.X, GameInput.MousePosition.Y)) is { } world)
        {
            rectTrans.Position = world;
            // The world position may carry its own depth, so local z is zeroed to keep the label
            // in its parent's plane.
            rectTrans.SetLocalPosZ(0);
        }
        // A reused label ended its last run at alpha 0 and would stay invisible without this.
        if (canvasGroup != null) canvasGroup.Alpha = 1;
        // With no UIMgr the height counts as 1920, giving a rise of 192.
        var rise = (UIMgr.Ins?.HeightCanvasSize.Y ?? 1920) / 10;
        rectTrans.AnchorPosYTo(rectTrans.AnchoredPosition.Y + rise, 1f).SetEase(Ease.OutQuad).SetLink(GameObject);
        if (canvasGroup != null)
            canvasGroup.FadeTo(0, 1f).SetLink(GameObject).OnComplete(() => ObjectPool.Ins.CollectObject(GameObject));
        else ObjectPool.Ins.CollectObject(GameObject, 1f);
    }

    /// <summary>"-1" for a mini game's tickets, the plain price of a room upgrade, "-price" of a tool card otherwise.</summary>
    public static string Label(ModuleType gameType, int value) => gameType switch
    {
        ModuleType.MiniGame => "-" + EconomyDataModel.TicketsConfig.miniGameConsumeTicketsCount.ToString(CultureInfo.InvariantCulture),
        ModuleType.ZhuangXiuGame => value.ToString(CultureInfo.InvariantCulture),
        _ => "-" + ConfigMgr.Ins.CurStarConsumption.PriceOf(value).ToString(CultureInfo.InvariantCulture),
    };
}
