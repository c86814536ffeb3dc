using System.Collections;
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Frames;
using Global;
using Logic.Global;

namespace Logic.Level4.HuLiTool;

/// <summary>
/// The messy brows: the trimmer is brought to the right brow, buzzes and sweeps the stray hairs away
/// from top to bottom, then the same on the left. Each messy brow is gone for good when the trimmer
/// stops, however far the sweep got.
/// </summary>
public class XiuMeiTool : Level4Tool
{
    public const float Reach = 4f, SweepSeconds = 2.3f;

    public ParticleSystem? _particleSystem;
    public AudioClip? soundXiuMei;
    public SpriteRenderer? _curMeiMao;

    SoundHandle? _buzz;
    Engine.Routines.Routine? _sweep;

    /// <summary>"right", "left" while its brow waits or is trimmed; "done" after.</summary>
    public string Side { get; private set; } = "";

    /// <summary>Whether the trimmer is buzzing over a brow now.</summary>
    public bool Trimming { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        _roleLayer = Role?.roleLayer;
        _drawableExt = GetComponent<DrawableExt>();
        // The hair is clean by now: the dull hair goes for good.
        Show(_roleLayer?.zangtoufaSR?.GameObject, false);
        SetBanner(mainSpine?.GameObject, curTool: false, access: 2);
        MoveIn(() =>
        {
            mainSpine?.SetAnimation("open");
            Wait("right", _roleLayer?.srZaLuanMeiMao_RightSR);
        }, 0.5f, 0, -0.45f, true);
    }

    void Wait(string side, SpriteRenderer? brow)
    {
        Side = side;
        _curMeiMao = brow;
        if (brow.Alive()) StartDistanceCheck(brow!.Transform, Reach, Trim, true, false);
        else Trimmed();
    }

    void Trim()
    {
        if (_curMeiMao is not { } brow) return;
        Trimming = true;
        Transform.Position = brow.Transform.Position;
        _particleSystem?.Play();
        _buzz = AudioMgr.Ins.PlaySound(soundXiuMei, 1f, true);
        VibrateTool.VibrateContinuous(this);
        _sweep = StartRoutine(Sweep(brow, SweepSeconds));
        if (mainSpine == null) { Trimmed(); return; }
        mainSpine.SetAnimation("action1").Complete += _ => Trimmed();
    }

    /// <summary>Erases the brow along a line from its top to its bottom through its middle, one stamp a frame.</summary>
    IEnumerator Sweep(SpriteRenderer brow, float seconds)
    {
        var d = _drawableExt!;
        d.InitPaint(brow);
        var c = brow.Transform.Position;
        // Half the picture's height above and below its centre, in world units.
        var half = brow.Size.Y / 2;
        var speed = 2 * half / seconds;
        var y = c.Y + half;
        while (y >= c.Y - half && brow.Alive())
        {
            d.UpdatePaint(new Vector2(c.X, y), Vector2.Zero);
            yield return null;
            y -= speed * Time.DeltaTime;
        }
    }

    void Trimmed()
    {
        if (!this.Alive()) return;
        Trimming = false;
        StopRoutine(_sweep);
        _sweep = null;
        VibrateTool.Stop();
        AudioMgr.Ins.StopSound(_buzz);
        _buzz = null;
        _particleSystem?.Stop();
        if (_curMeiMao.Alive()) Destroy(_curMeiMao!.GameObject);
        if (Side == "right")
        {
            MoveIn(() =>
            {
                mainSpine?.SetAnimation("idle");
                Wait("left", _roleLayer?.srZaLuanMeiMao_LeftSR);
            }, 0.5f, 0, -0.45f, true);
            return;
        }
        Side = "done";
        MoveOut(null, 0.5f);
        Finish();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_buzz);
    }
}
