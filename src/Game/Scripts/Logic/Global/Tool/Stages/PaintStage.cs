using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;

namespace Global;

/// <summary>
/// Paint or erase a layer, judged at each release, with the tool's own progress timer (at once, then
/// every half second, also handed to the tool) and the display's hint hand while it runs: the finish
/// is one call for the tool, which may pose its tool on each press and release. The press and release
/// callbacks follow the painting: a press over the display is no stroke, every release counts.
/// </summary>
public sealed class PaintStage
{
    readonly BaseTool _tool;
    readonly DrawableExt _surface;
    ProgressFeed? _feed;

    PaintStage(BaseTool tool, DrawableExt surface)
    {
        _tool = tool;
        _surface = surface;
    }

    public bool Won { get; private set; }

    public static PaintStage Start(BaseTool tool, DrawableExt surface, SpriteRenderer target, Transform brush, AudioClip? sound, Action onWin,
        bool ownProgress = true, bool hint = true, float soundVolume = 1f, Action? onPress = null, Action? onRelease = null, Action<float>? onProgress = null,
        bool endManually = false, bool polled = false)
    {
        var stage = new PaintStage(tool, surface);
        if (hint) EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
        void Win()
        {
            // With a manual end each later winning release (or poll) comes here again, and so does the tool's finish.
            stage.Won = true;
            stage.EndProgress();
            if (hint) EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
            onWin();
        }
        if (polled) tool.StartDrawable(surface, target, brush, true, sound, Win, onPress, onRelease, null, soundVolume, endManually, false);
        else tool.StartDrawable(surface, target, brush, sound, Win, onPress, onRelease, null, soundVolume, endManually, false);
        if (ownProgress)
        {
            stage._feed = new ProgressFeed(tool);
            stage._feed.Start(() =>
            {
                var done = surface.GetDrawPercent();
                onProgress?.Invoke(done);
                return done;
            });
        }
        return stage;
    }

    public void EndProgress() => _feed?.End();

    /// <summary>Painting off between targets.</summary>
    public void Stop()
    {
        EndProgress();
        _surface.canPaint = false;
    }
}
