using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// What every tool of care level 10 shares: the scene record it takes from the heroine's controller,
/// the camera move that opens a step, the card strip (with the card that always asks for a video),
/// animations played once, waits bound to the tool and the finish of a step.
/// </summary>
public class Role10BaseTool : BaseTool
{
    public RoleLayer_10 _roleLayer = new();

    /// <summary>Where the tool stands in its step, for whoever watches it (a test, a hint).</summary>
    public string Stage { get; protected set; } = "";

    protected static Role10Controller? Role => Role10Controller.Ins;

    protected void TakeRecord() => _roleLayer = Role10Controller.Ins?.roleLayer ?? _roleLayer;

    /// <summary>Moves and zooms the camera together; <paramref name="zoomed"/> runs when the zoom ends.</summary>
    protected void Camera(float x, float y, float size, float duration, Action? zoomed)
    {
        var cam = GameCamera.Ins;
        if (cam == null)
        {
            zoomed?.Invoke();
            return;
        }
        cam.FocusTo(new Vector2(x, y), duration);
        cam.ResizeCamera(size, duration, WhileAlive(zoomed), CameraEase.OutQuad);
    }

    protected static void Zoom(float size, float duration, Action zoomed) =>
        GameCamera.Ins?.ResizeCamera(size, duration, zoomed, CameraEase.OutQuad);

    /// <summary>Plays an animation once from its start; <paramref name="done"/> runs when it completes.</summary>
    protected void Once(SkeletonAnimation? spine, string animation, Action? done = null, float timeScale = 1f)
    {
        if (spine == null)
        {
            done?.Invoke();
            return;
        }
        spine.TimeScale = timeScale;
        Plays(spine, animation, done == null ? null : WhileAlive(done));
    }

    /// <summary>Raises step-finished and unloads the tool: the next-step button shows.</summary>
    protected void FinishStep()
    {
        Stage = "done";
        EventMgr.Notify(EStep.OnStepFinish);
        UnloadTool();
    }

    /// <summary>
    /// Opens the card strip with the tool's cards; with <paramref name="forcedVideo"/> card 1 asks for a
    /// video unless it was unlocked for good, even when the stars would pay for it.
    /// </summary>
    protected void OpenCards(List<Sprite> icons, Action<Sprite> pick, Action<Sprite>? cancel, ToolSelectModule mode, bool forcedVideo)
    {
        ToolCards.Open(this, icons, pick, cancel, mode, strip =>
        {
            if (!forcedVideo || strip.allSelectCard.Count < 2) return;
            var card = strip.allSelectCard[1];
            if (card.CurSelectCardState != SelectCardState.isUnLock) card.CurSelectCardState = SelectCardState.isVideo;
        });
    }

    /// <summary>The card's place in the tool's own list: the first equal picture, else the first of that name.</summary>
    public static int CardIndex(List<Sprite> icons, Sprite picked)
    {
        var i = icons.IndexOf(picked);
        if (i >= 0) return i;
        var name = picked.Name.Replace("(Clone)", "");
        return icons.FindIndex(s => s.Name.Replace("(Clone)", "") == name);
    }

    public virtual void OnCardCancel(Sprite _) { }
}
