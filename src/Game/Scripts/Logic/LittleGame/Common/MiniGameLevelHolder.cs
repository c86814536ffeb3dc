using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Logic.Global;

namespace Logic.LittleGame.Common;

/// <summary>
/// The controller on a level object. It knows its play position from the object's name ("Level" +
/// position + 1), checks for the win on request, and takes the level away on a reset.
/// </summary>
public abstract class MiniGameLevelHolder : Behaviour
{
    /// <summary>The holder of the level in the scene; there is one level at a time.</summary>
    public static MiniGameLevelHolder? Current { get; private set; }

    static MiniGameLevelHolder() => Engine.Core.Lifecycle.OnReset(() => Current = null);

    public const float MoveInSeconds = 0.5f;
    public const float PopSeconds = 0.1f;
    public const float MaxPopDelay = 0.6f;

    /// <summary>The number in the level object's name, less one; −1 for a name without one.</summary>
    public int CurLevelIndex =>
        int.TryParse(GameObject.Name.Replace("Level", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n - 1 : -1;

    public virtual void OnInit()
    {
        Current = this;
        this.RegHandler(EPackMaster.WinCheck, WinCheck);
        this.RegHandler(EGameLife.OnGameReset, OnGameReset);
    }

    public abstract void WinCheck(ITuple? tuple);

    public virtual void OnGameReset(ITuple? tuple) => Destroy(GameObject);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this)) Current = null;
        base.OnDestroy();
    }

    /// <summary>
    /// The box comes in from 1.5 view heights above (or below) in 0.5 s; once it lands, each item pops from
    /// nothing to its size in 0.1 s after its own random delay of up to 0.6 s. The tweens die with the level.
    /// </summary>
    public void MoveIn(Transform box, IEnumerable<Transform> items, bool fromAbove = true, Action? done = null)
    {
        var cam = GameCamera.Ins;
        var height = cam != null ? cam.CameraHeigh : 20f;
        var y = box.Position.Y;
        var shown = items.Select(i => (item: i, scale: i.LocalScale == Vector3.Zero ? Vector3.One : i.LocalScale)).ToArray();
        foreach (var (item, _) in shown) item.LocalScale = Vector3.Zero;
        box.SetY(y + (fromAbove ? 1.5f : -1.5f) * height);
        box.MoveYTo(y, MoveInSeconds).SetLink(GameObject).OnComplete(() =>
        {
            var longest = 0f;
            foreach (var (item, scale) in shown)
            {
                var delay = Util.Random(0f, MaxPopDelay);
                longest = Math.Max(longest, delay);
                item.ScaleTo(scale, PopSeconds).SetDelay(delay).SetLink(GameObject);
            }
            if (done != null) Tweening.DelayedCall(longest + PopSeconds, done).SetLink(GameObject);
        });
    }
}
