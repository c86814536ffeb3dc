using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;

namespace Logic.ZhuangXiu;

/// <summary>The appear clip of a furniture piece: it pops from a smaller, clear start to its own size and colour.</summary>
public sealed class AppearClip
{
    public float Duration = 0.4f;
    public float StartScale = 0.6f;
    public float StartAlpha = 0f;
}

/// <summary>
/// Plays its controller's appear clip each time it is enabled (or its object shown while enabled).
/// Until the controller has arrived it does nothing.
/// </summary>
public sealed class FurnitureAnimator : Behaviour
{
    public AppearClip? Controller;
    Vector3? _restScale;

    protected override void OnEnable()
    {
        var clip = Controller;
        if (clip == null) return;
        var tr = Transform;
        _restScale ??= tr.LocalScale;
        var rest = _restScale.Value;
        tr.KillTweens(complete: true);
        tr.LocalScale = rest * clip.StartScale;
        tr.ScaleTo(rest, clip.Duration).SetEase(Ease.OutBack).SetLink(GameObject);
        foreach (var sr in GameObject.GetComponentsInChildren<SpriteRenderer>())
        {
            var c = sr.Color;
            sr.KillTweens(complete: true);
            sr.Color = c.WithAlpha(clip.StartAlpha);
            sr.FadeTo(c.A, clip.Duration * 0.75f).SetEase(Ease.OutQuad).SetLink(GameObject);
        }
    }
}
