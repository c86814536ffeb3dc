using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;

namespace Glamo.Scripts.Tool;

/// <summary>
/// The lipstick: the camera closes in on her mouth, a colour card brings the lipstick in, its cap comes
/// off and the player paints the colour onto her lips; once enough is painted she wears the finished
/// lipstick and the view returns home.
/// </summary>
public sealed class KouHongTool : GlamoBaseTool
{
    public const float MouthSize = 9f, CameraSeconds = 0.5f, SlideSeconds = 0.5f;

    public AudioClip? soundKaiGai;
    public AudioClip? soundShuaFen;

    // Each pick gets a number; the callbacks of an older pick do nothing.
    int _pick;

    public KouHongTool() => stepName = "KouHong";

    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        var cam = GameCamera.Ins;
        cam?.ResizeCamera(MouthSize, CameraSeconds, null, CameraEase.OutQuad);
        var mouth = _roleLayer?.zuibaSR;
        if (cam == null || mouth == null)
        {
            OpenCards(OnCardSelected);
            return;
        }
        var p = mouth.Transform.Position;
        FocusTo(new System.Numerics.Vector2(p.X, p.Y), 0, CameraSeconds, () => OpenCards(OnCardSelected));
    }

    public void OnCardSelected(Sprite sprite)
    {
        if (_roleLayer is not { } r) return;
        if (KeepsFinishedLook(sprite)) return;
        var pick = ++_pick;
        ShowAll(r.kouhongSR, false);
        ShowAll(r.kouhongzhangSR, false);
        var i = RecordChoice(sprite);
        if (_drawableExt != null) _drawableExt.canPaint = false;
        if (At(r.kouhongSR, i) is not { } lips || _drawableExt == null) return;
        mainSpine?.GameObject.SetActive(true);
        MoveIn(() =>
        {
            if (pick != _pick) return;
            AudioMgr.Ins.PlaySound(soundKaiGai, 1f);
            mainSpine?.SetAnimation("open");
            PaintWithTool(_drawableExt, lips, soundShuaFen, () => Painted(pick, i));
        }, SlideSeconds, 0.25f, 0f, true);
    }

    void Painted(int pick, int i)
    {
        if (pick != _pick || _roleLayer is not { } r) return;
        MoveOut(null, SlideSeconds);
        OnStepFinish();
        Show(At(r.kouhongSR, i), false);
        Show(At(r.kouhongzhangSR, i), true);
    }
}
