using Engine.Core;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Level5;

/// <summary>
/// The patient of care level 5: her layered face, its blinker, the entrance and goal skeletons, and the
/// level's further scene references. The object it sits on is the patient herself: hiding it hides her.
/// </summary>
public class Role5Controller : BaseRoleController<Role5Controller>
{
    public CharacteLayerMode? roleLayer;
    public SkeletonAnimation? spineRuChang;
    public SkeletonAnimation? spineLevelTarget;
    public readonly WinkMgr winkMgr = new();
    public ToolChangeClass toolChangeClass = new();

    public override void OnInit()
    {
        base.OnInit();
        winkMgr.roleLayer = roleLayer;
    }

    /// <summary>Brings back her untreated face tone: her own skin at once, the concealer tones and blends faded out.</summary>
    public void RestoreOriginal()
    {
        var tones = toolChangeClass.renLian;
        if (tones.Length > 0 && tones[0].Alive()) tones[0].Color = tones[0].Color.WithAlpha(1);
        for (var i = 1; i < tones.Length && i < 3; i++)
            if (tones[i].Alive()) tones[i].FadeTo(0, 1f).SetLink(tones[i].GameObject);
        foreach (var blend in roleLayer?.zhexiablenderSR ?? [])
            if (blend.Alive()) blend.Color = blend.Color.WithAlpha(0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        winkMgr.StopWink();
    }
}
