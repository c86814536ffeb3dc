using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;

namespace Global;

/// <summary>
/// Layers that fade one after another: each row fades its renderer to an alpha over a time, then runs
/// its own action, then the next row starts. The fades end with the tool that started them.
/// </summary>
public sealed class FadeChain
{
    public readonly record struct Row(SpriteRenderer? Layer, float Alpha, float Seconds, Action? Then);

    readonly List<Row> _rows = new();

    /// <summary>How many rows have finished.</summary>
    public int Done { get; private set; }

    public FadeChain Add(SpriteRenderer? layer, float alpha, float seconds, Action? then)
    {
        _rows.Add(new Row(layer, alpha, seconds, then));
        return this;
    }

    public FadeChain Add(GameObject? layer, float alpha, float seconds, Action? then) => Add(First(layer), alpha, seconds, then);

    /// <summary>The first sprite renderer of an object or its children: what a fade of that object fades.</summary>
    public static SpriteRenderer? First(GameObject? go) => go.Alive() ? go!.GetComponentInChildren<SpriteRenderer>(true) : null;

    public void Run(Component owner) => Next(owner, 0);

    void Next(Component owner, int i)
    {
        if (i >= _rows.Count || !owner.Alive()) return;
        var row = _rows[i];
        void End()
        {
            if (!owner.Alive()) return;
            Done = i + 1;
            row.Then?.Invoke();
            Next(owner, i + 1);
        }
        if (!row.Layer.Alive()) { End(); return; }
        row.Layer!.FadeTo(row.Alpha, row.Seconds).SetLink(owner.GameObject).OnComplete(End);
    }
}
