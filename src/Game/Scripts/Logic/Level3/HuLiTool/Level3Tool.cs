using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;
using Logic.Global;

namespace Logic.Level3.HuLiTool;

/// <summary>
/// What the lip tools share: the woman and her lips, the camera, a new lip look, recaptures while a fade
/// runs and sounds cut after a while. Every timer is bound to the tool, so a player who leaves mid-step
/// leaves nothing running; a tool therefore never hides its own root object, only the things on it.
/// </summary>
public abstract class Level3Tool : BaseTool
{
    public RoleLayer? _roleLayer;

    protected static Role3Controller Role => Role3Controller.Ins!;
    protected RoleLayer Layer => _roleLayer ??= Role.roleLayer;

    public override void OnInit()
    {
        base.OnInit();
        _roleLayer = Role3Controller.Ins?.roleLayer;
    }

    /// <summary>Every other look hidden, this one shown, the face captured.</summary>
    protected void NewLook(SpriteRenderer look)
    {
        Layer.ResetZuiBu();
        Show(look, true);
        Role.RefreshFace();
    }

    /// <summary>Recaptures <paramref name="times"/> times (-1: for the rest of the step) every <paramref name="every"/> seconds, the first after <paramref name="first"/>.</summary>
    protected int Recapture(int times, float every, float first) => global::Global.Recapture.Every(this, () => Role3Controller.Ins?.RefreshFace(), every, times, first: first).Id;

    /// <summary>Plays a sound (looping or once) and stops it after <paramref name="seconds"/>.</summary>
    protected SoundHandle? PlayFor(AudioClip? clip, float seconds, bool loop)
    {
        var source = AudioMgr.Ins.PlaySound(clip, 1f, loop);
        After(seconds, () => AudioMgr.Ins.StopSound(source));
        return source;
    }

    /// <summary>Plays an animation of hers once; <paramref name="then"/> runs when it completes, while this tool lives.</summary>
    protected TrackEntry? RolePlays(string animation, Action? then = null) => Plays(Role.mainSpine, animation, WhileAlive(then));

    /// <summary>The towel comes in under her mouth (kept small by the bottom clamp) and, once there, recaptures her face for the rest of the step.</summary>
    protected void TowelIn(GameObject? towel, Action ready)
    {
        if (towel == null) return;
        Show(towel, true);
        DragTarget = towel.Transform;
        SetBanner(towel, curTool: false, access: 1, boxCollider: false, scale: 0.3f);
        MoveIn(() =>
        {
            Recapture(-1, 0.5f, 0);
            ready();
        }, 0.5f, 0, -0.45f);
    }

    /// <summary>A layer wiped off for good: gone from this frame's picture already, not only at the frame's end.</summary>
    protected static void Remove(SpriteRenderer? layer)
    {
        if (!layer.Alive()) return;
        layer!.GameObject.SetActive(false);
        Destroy(layer.GameObject);
    }
}
