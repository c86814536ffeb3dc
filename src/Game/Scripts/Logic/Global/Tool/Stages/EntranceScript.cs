using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Skeleton;
using Logic.Global;
using Logic.Global.UI;

namespace Global;

/// <summary>
/// The intro of a care level as a list of stages run one after another on its entrance tool: play an
/// animation, wait, move the camera, ask the two-choice popup, show the level's goal. When the last
/// stage ends the entrance raises the start of the next step itself, so no next button shows for it.
/// Timers and callbacks are bound to the tool: leaving the level mid-intro ends them.
/// </summary>
public sealed class EntranceScript
{
    readonly BaseTool _tool;
    readonly List<Action<Action>> _stages = new();
    int _next;

    public EntranceScript(BaseTool tool) => _tool = tool;

    /// <summary>The index of the stage running now (the count of stages when all have run).</summary>
    public int Current => _next - 1;

    public EntranceScript Then(Action<Action> stage)
    {
        _stages.Add(stage);
        return this;
    }

    public EntranceScript Do(Action action) => Then(next => { action(); next(); });

    public EntranceScript Play(SkeletonAnimation? skeleton, string animation) => Then(next =>
    {
        if (skeleton == null) { next(); return; }
        skeleton.SetAnimation(animation).Complete += _ => next();
    });

    public EntranceScript Wait(float seconds) => Then(next => _tool.StartTimer(next, seconds, 1, seconds));

    /// <summary>Focus and zoom together; the stage ends when the zoom does.</summary>
    public EntranceScript Camera(Transform focus, float size, float duration) => Then(next =>
    {
        var cam = GameCamera.Ins;
        if (cam == null) { next(); return; }
        cam.FocusTo(focus, duration);
        cam.ResizeCamera(size, duration, next, CameraEase.OutQuad);
    });

    /// <summary>The two-choice popup when <paramref name="isOpen"/> holds; either choice goes on. The popup is closed after.</summary>
    public EntranceScript Popup(Func<bool> isOpen, string leftKey, string rightKey) => Then(next =>
    {
        void Go()
        {
            UIMgr.Ins?.OnClose<SelectUI>();
            next();
        }
        if (isOpen() && UIMgr.Ins != null) UIMgr.Ins.OnOpen<SelectUI>((new Action(Go), leftKey, rightKey));
        else Go();
    });

    /// <summary>Shows the level's goal, plays its "animation" once and hides it again.</summary>
    public EntranceScript Target(SkeletonAnimation? target) => Then(next =>
    {
        if (target == null) { next(); return; }
        target.GameObject.SetActive(true);
        target.SetAnimation("animation").Complete += _ =>
        {
            target.GameObject.SetActive(false);
            next();
        };
    });

    public void Run()
    {
        _stages.Add(_ => EventMgr.Notify(EStep.OnStartNextStep));
        Step();
    }

    void Step()
    {
        if (_next >= _stages.Count || !_tool.Alive()) return;
        var stage = _stages[_next++];
        var ran = false;
        stage(() =>
        {
            if (ran || !_tool.Alive()) return;
            ran = true;
            Step();
        });
    }
}
