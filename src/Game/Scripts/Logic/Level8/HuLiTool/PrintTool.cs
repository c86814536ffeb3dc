using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Global;
using Engine.Graphics;
using Logic.Global;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>
/// What the tools that print onto the rug share: a surface, a looped working sound, a progress bar fed
/// every half second with the printed share (scaled, since most of the rug is enough), the win judged at
/// each release, and the tidying when the player moves on. A win leaves the tool working.
/// </summary>
public abstract class PrintTool : Level8Tool
{
    public const float PrintVolume = 0.1f;

    public PrintDrawExt? surface;
    public SoundHandle? _source;
    ProgressFeed? _progress;

    /// <summary>The bar's timer while it runs, else -1.</summary>
    public int progressTimer => _progress?.TimerId ?? -1;

    /// <summary>How the printed share is shown on the bar.</summary>
    protected virtual float ProgressScale => 1.33f;

    /// <summary>Takes a surface and the overlay it prints on; <paramref name="material"/> (when given) becomes the overlay's.</summary>
    protected void UseSurface(int index, Material? material)
    {
        surface = index < carpet.PrintDrawObj.Count ? carpet.PrintDrawObj[index] : null;
        var overlay = index < carpet.carpetZFEmpty.Count ? carpet.carpetZFEmpty[index] : null;
        if (surface == null || overlay == null)
        {
            Log.Error($"Level 8: the rug has no print surface {index}");
            return;
        }
        surface.Init(overlay, new Color(0, 0, 0, 0));
        if (material != null) overlay.Material = material;
    }

    protected void AddBrush(int index)
    {
        if (surface != null && carpetController.BrushOf(index < carpet.brushLists.Count ? carpet.brushLists[index] : null) is { } tex) surface.brushTexList.Add(tex);
    }

    protected void PrepareSound(AudioClip? clip, float volume)
    {
        AudioMgr.Ins.StopSound(_source);
        _source = AudioMgr.Ins.PlaySound(clip, volume, true);
        AudioMgr.Ins.PauseSound(_source);
    }

    protected void StartProgress() => (_progress ??= new ProgressFeed(this)).Start(() => surface?.GetPrintRatio() * ProgressScale);

    protected void EndProgress() => _progress?.End();

    protected void Print(Transform? point)
    {
        if (surface == null || point == null) return;
        var p = point.Position;
        surface.UpdatePaint(new System.Numerics.Vector2(p.X, p.Y), System.Numerics.Vector2.Zero);
    }

    /// <summary>
    /// The printing stroke of these tools: a press resumes the working sound, held frames print at <paramref name="point"/>
    /// (when given), a release pauses it and is judged: a won release finishes the step, again on every later win (the owner's <c>Tick</c> says so).
    /// </summary>
    protected PaintStroke PrintStroke(PaintStroke.OverUIRule overUI, Action? press, Action? held, Action? release, Func<Transform?>? point = null) =>
        new(this)
        {
            OverUI = overUI,
            Sound = () => _source,
            HeldSound = PaintStroke.HeldSoundRule.Untouched,
            OnPress = press,
            OnHeld = held,
            OnRelease = release,
            Point = point,
            PaintAt = point == null ? null : p => surface?.UpdatePaint(p, System.Numerics.Vector2.Zero),
            JudgeOnRelease = () => surface != null && surface.JudgeWin(false),
        };

    public new void Finish()
    {
        EndProgress();
        EventMgr.Notify(EStep.OnStepFinish);
        EventMgr.Notify(EGameUI.HideProgress);
        // A method group: a second win registers the same handler, which is kept once.
        this.RegHandler(EStep.OnStartNextStep, TidyUp);
    }

    /// <summary>The player moves on: the tool leaves, its sound and printing end; what was printed stays on the rug.</summary>
    public void TidyUp(ITuple? payload)
    {
        MoveOut((Action?)null, 0.5f);
        VibrateTool.Stop();
        AudioMgr.Ins.StopSound(_source);
        if (surface == null) return;
        surface.brushTexList.Clear();
        surface.QuickFinish();
    }

    /// <summary>What a back step stops before its skip's ad: its sound, its bar and the bar's timer.</summary>
    protected void StopForSkip()
    {
        AudioMgr.Ins.StopSound(_source);
        EventMgr.Notify(EGameUI.HideProgress);
        EndProgress();
    }

    protected IEnumerable<GameObject> Overlays() => carpet.carpetZFEmpty.Select(o => o.GameObject);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_source);
    }
}
