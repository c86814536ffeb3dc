using System.Numerics;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Tweens;
using Game.Content.Level6;
using Global;
using Logic.Global;

namespace Logic.Level6.HuLiTool;

/// <summary>Step 1: the patient holds her foot, the player brings the spray bottle to the red toe, and the redness fades with the liquid.</summary>
public class PenHuLiYeTool : Level6Tool
{
    public const float Reach = 1.5f, Size = 10.5f, FadeSeconds = 3f, SprayFrom = 0.3f;

    public AudioClip? soundPenWu;
    public GameObject? penWuPing;
    public SoundHandle? _audioSource;

    public string Stage { get; private set; } = "";

    readonly List<Tween> _fades = new();

    public PenHuLiYeTool() => downCount = 4;

    public override void OnInit()
    {
        base.OnInit();
        MoveToolObj = penWuPing;
        Show(penWuPing, false);
        Cam.ResizeCamera(Size, 0);
        Cam.FocusTo(Foot.penhuTransfrom, 0);
        Show(Foot.objBackGround, true);
        Foot.objBackGround.Transform.LocalScale = new Vector3(3.5f, 3.5f, 3.5f);
        Stage = "hold";
        RolePlays(Level6Names.HoldFoot, () =>
        {
            Show(penWuPing, true);
            Stage = "drag";
            DragStage.MoveInAndDrag(this, 0, -0.45f, Foot.huLiPenSaTransform, Reach, false, OnArrive);
        });
    }

    /// <summary>
    /// Next may be pressed while the redness still fades: the fades end faded and the foot is captured
    /// once more, so the sore look never comes back with the next step.
    /// </summary>
    public override void UnloadTool()
    {
        if (Stage is "spray" or "done")
        {
            foreach (var fade in _fades) fade.Kill(true);
            if (Foot.hongZhong.Alive()) Foot.hongZhong.Color = Foot.hongZhong.Color with { A = 0 };
            if (FadeChain.First(Foot.Shui) is { } liquid) liquid.Color = liquid.Color with { A = 0 };
            Refresh();
        }
        base.UnloadTool();
    }

    void OnArrive()
    {
        Stage = "spray";
        Show(penWuPing, false);
        Show(Foot.Shui, true);
        this.StartTimer(() =>
        {
            _audioSource = AudioMgr.Ins.PlaySound(soundPenWu);
            Vibrate();
        }, 0.6f, 3, 0.6f);
        Refresh();
        Recapture.Every(this, Refresh, 0.5f, 6, first: 0.5f);
        this.StartTimer(() =>
        {
            _fades.Add(Foot.hongZhong.FadeTo(0, FadeSeconds).SetLink(Foot.hongZhong.GameObject));
            if (FadeChain.First(Foot.Shui) is { } liquid) _fades.Add(liquid.FadeTo(0, FadeSeconds).SetLink(liquid.GameObject));
        }, 0.5f, 1, 0.5f);
        RolePlays(Level6Names.Spray, () =>
        {
            Foot.objBackGround.Transform.ScaleTo(new Vector3(2, 3, 0), 0.5f).SetLink(Foot.objBackGround);
            Cam.ResizeCamera(7.5f, 0.5f, null, CameraEase.OutQuad);
            Stage = "done";
            Finish();
        }, SprayFrom);
    }
}
