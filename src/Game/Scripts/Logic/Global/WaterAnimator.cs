using System.Numerics;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;

namespace Global;

/// <summary>
/// A sheet of rinse water washing over the whole view: shown at the camera, laid across the view
/// (its width is the view's height), with the rinse sound. The middle callback comes as the water
/// covers the view, the end callback when it has run off; the sheet hides after the last play ends.
/// </summary>
public sealed class WaterAnimator : Behaviour
{
    public const float CenterSeconds = 0.8f, EndSeconds = 2f, SoundVolume = 0.6f;

    public SpriteRenderer? spriteRenderer;
    public AudioClip? soundChongShui;
    int _playing;

    public void Play(Action? endCb = null, Action? centerCb = null)
    {
        GameObject.SetActive(true);
        var cam = Logic.Global.GameCamera.Ins;
        if (cam != null)
        {
            var p = cam.CameraPos;
            Transform.Position = new Vector3(p.X, p.Y, 0);
            if (spriteRenderer != null)
            {
                spriteRenderer.DrawMode = SpriteDrawMode.Sliced;
                spriteRenderer.Size = new Vector2(cam.CameraHeigh, cam.CameraWidth);
            }
        }
        if (spriteRenderer != null)
        {
            // The water rushes in, stays while it rinses, and runs off before the end.
            var sr = spriteRenderer;
            sr.KillTweens();
            var c = sr.Color;
            sr.Color = new Color(c.R, c.G, c.B, 0);
            sr.FadeTo(1, 0.3f).SetLink(GameObject).OnComplete(() => sr.FadeTo(0, 0.45f).SetDelay(EndSeconds - 0.3f - 0.45f).SetLink(GameObject));
        }
        AudioMgr.Ins.PlaySound(soundChongShui, SoundVolume);
        _playing++;
        // Each play keeps its own times; only the end of the last one hides the sheet.
        var host = RoutineHost.Current;
        host.Invoke(() =>
        {
            if (this.Alive()) centerCb?.Invoke();
        }, CenterSeconds);
        host.Invoke(() =>
        {
            if (!this.Alive()) return;
            endCb?.Invoke();
            if (--_playing == 0) GameObject.SetActive(false);
        }, EndSeconds);
    }
}
