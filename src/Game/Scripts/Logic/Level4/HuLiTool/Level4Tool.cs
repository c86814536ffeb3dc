using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level4.HuLiTool;

/// <summary>What the makeover's tools share: the patient's layers and blinker, and a few of their everyday moves.</summary>
public abstract class Level4Tool : BaseTool
{
    public CharacteLayerMode? _roleLayer;

    protected static Role4Controller? Role => Role4Controller.Ins;

    protected static WinkMgr? Wink => Role4Controller.Ins?.winkMgr;

    protected static void Fade(SpriteRenderer? layer, float alpha, float seconds, Action? done = null)
    {
        if (!layer.Alive())
        {
            done?.Invoke();
            return;
        }
        var sr = layer!;
        var t = sr.FadeTo(alpha, seconds).SetLink(sr.GameObject);
        if (done != null) t.OnComplete(done);
    }

    protected static CameraEase Ease => CameraEase.OutQuad;
}
