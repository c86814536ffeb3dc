/*
 * Puts short messages on screen for the rest of the game through the hook Util.TipsWindow. OnInit
 * registers ShowTip there, ShowTip starts a pooled copy of the template, and OnDestroy removes the
 * hook.
 */
using Core.Base.UI;
using Core.Extension;
using Engine.Core;

namespace Logic.Global.UI._TipsUI;

/// <summary>The toast layer: opened once at start and never closed; each toast is a pooled <see cref="Tip"/>.</summary>
[UI("TipsUI", EUIType.TipsCanvas, false, EScreenMatchMode.Height)]
public sealed class TipsUI : BaseUI
{
    public Tip? tipTemplate;

    public static TipsUI? Ins { get; private set; }

    static TipsUI() => Engine.Core.Lifecycle.OnReset(() => Ins = null);

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        Ins = this;
        // The template only serves as a pattern; Tip.OnInit activates each copy.
        tipTemplate?.GameObject.SetActive(false);
        Util.TipsWindow = ShowTip;
    }

    public void ShowTip(string msg)
    {
        if (tipTemplate == null)
        {
            Log.Warn("Toast layer has no tip template; toast dropped: " + msg);
            return;
        }
        var go = ObjectPool.Ins.CreateObject(tipTemplate.Name, tipTemplate.GameObject, Transform, System.Numerics.Vector3.Zero);
        go?.GetComponent<Tip>()?.OnInit(msg);
    }

    protected override void OnDestroy()
    {
        // Only the current layer clears the hook, so an older one destroyed late does not cut off
        // its successor.
        if (ReferenceEquals(Ins, this))
        {
            Ins = null;
            Util.TipsWindow = null;
        }
        base.OnDestroy();
    }
}
