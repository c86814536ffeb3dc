using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.UI;
using Logic.Global.EconomySystem;

namespace Logic.Global.UI;

/// <summary>A screen whose price buttons follow the star balance; the top bar refreshes it when the balance changes.</summary>
public interface IStarPricedScreen
{
    void InitBtnLv(int index);
}

/// <summary>The top bar over the hub and the two lists: settings, gallery, and the star and ticket counters.</summary>
[UI("TopCommonUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class TopCommonUI : BaseUI
{
    /// <summary>The screens the two round buttons open, by class name; they are built by their own features.</summary>
    public const string SettingsScreen = "SetUI", GalleryScreen = "GalleryUI", RoomScreen = "ZhuangXiuUI";

    public static TopCommonUI? Ins;

    public MiniGameTicketsView? miniGameTicketsView;
    public StarCountView? starCountView;
    public Button? btnSet;
    public Button? btnGallery;

    static TopCommonUI() => Engine.Core.Lifecycle.OnReset(() => Ins = null);

    protected override void Awake()
    {
        base.Awake();
        Ins = this;
    }

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        this.RegHandler(EPackMaster.OnChangedStarCount, OnChangedStarCount);
        btnSet?.BindEvent(() => UIMgr.Ins?.OnOpenByName(SettingsScreen));
        btnGallery?.BindEvent(() => UIMgr.Ins?.OnOpenByName(GalleryScreen));
        starCountView?.OnInit();
        miniGameTicketsView?.OnInit();
        OnChangedStarCount(null);
    }

    public void OnChangedStarCount(ITuple? tuple)
    {
        if (UIMgr.Ins?.GetUIByName(RoomScreen) is IStarPricedScreen room) room.InitBtnLv(0);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Ins, this)) Ins = null;
        base.OnDestroy();
    }
}
