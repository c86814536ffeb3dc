using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics2D;
using Glamo.Scripts;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>
/// Step 1: the player taps the four earrings off, each with a sparkle. A tap is a ray from the game camera
/// through the finger against the earring view's colliders; only the earrings carry colliders, and each
/// goes with its earring, so every counted tap takes one off.
/// </summary>
public class ZhaiErDingTool : Level7Tool
{
    /// <summary>How far the tap's ray reaches into the scene.</summary>
    public const float RayLength = 300f;

    public Transform? cameraCenter;
    public ParticleSystem? erHuanEffect;
    public earController? _earController;
    public int _number;

    /// <summary>The earring a hit object's name takes off: three are named, any other hit is the fourth.</summary>
    public static int EarringIndex(string hitName) => hitName switch
    {
        "erhaun_z_2" => 0,
        "erhuan_z_1" => 1,
        "erhaun_y_1" => 2,
        _ => 3,
    };

    public override void OnInit()
    {
        base.OnInit();
        _earController = Ear;
        Show(Ear.Step1, true);
        cameraCenter = Ear.cameraCenter;
        erHuanEffect = Ear.erHuanEffect;
        Play(Ear.step1RoleAnim, "0_daiji");
        CameraTo(12, cameraCenter, 0.5f);
    }

    protected override void Update()
    {
        base.Update();
        if (!GameInput.GetMouseButtonDown(0) || GameInput.PointerOverUI) return;
        var cam = GameCamera.Ins?.gameCamera ?? Engine.Graphics.Camera.Main;
        if (cam == null) return;
        var p = cam.ScreenToWorldPoint(GameInput.MousePosition);
        // Straight into the picture: the topmost collider under the finger within reach.
        var hit = Physics.Raycast(new System.Numerics.Vector2(p.X, p.Y), System.Numerics.Vector2.Zero, RayLength);
        if (hit.Collider == null) return;
        var name = hit.Collider.GameObject.Name;
        Log.Info("Level 7 earring tap: " + name);
        VibrateTool.VibrateTransient(100, 20);
        TakeOff(EarringIndex(name));
        AudioMgr.Ins.PlaySound("btnClick", EAudioSuffix.wav, 0.25f);
    }

    void TakeOff(int i)
    {
        _number++;
        if (_number > 3) Finish();
        var list = Ear.erHuanList;
        if (i < 0 || i >= list.Count || !list[i].Alive()) return;
        list[i].SetActive(false);
        if (erHuanEffect.Alive())
        {
            var at = list[i].Transform.Position;
            erHuanEffect!.Transform.Position = at with { Z = erHuanEffect.Transform.Position.Z };
            erHuanEffect.Play();
        }
    }

    new void Finish()
    {
        EventMgr.Notify(EStep.OnStepFinish);
        OnNextStepStart(() => Show(Ear.Step1, false));
    }
}
