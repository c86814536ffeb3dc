using System.Numerics;

namespace Logic.LittleGame.MaoZhan;

/// <summary>The felting level's numbers, on their own: which parts are felted, box sizes, bar places and the loading screen's hold.</summary>
public static class FeltPlan
{
    /// <summary>A box side thinner than this is hard to hit with the finger's ray, so it is made four times as thick.</summary>
    public const float ThinSide = 0.1f;
    public const float ThinFactor = 4f;
    /// <summary>The "checkBack" box keeps a tenth of the part box's height.</summary>
    public const float CheckBackHeight = 0.1f;
    /// <summary>A bar copy's largest side, in bar units.</summary>
    public const float BarSize = 200f;
    public const float CellSpacing = 380f, CellOffset = -175f, CellY = -175f;
    /// <summary>A copy waits in its bottom-bar cell this far in front of the bar.</summary>
    public const float CellDepth = 800f;
    /// <summary>A load faster than this keeps the loading screen up for <see cref="SlowLoadHold"/> more.</summary>
    public const float FastLoadSeconds = 1f, SlowLoadHold = 2f;

    /// <summary>Felting takes the parts in order and stops at the first without a shell.</summary>
    public static int FeltRounds(IReadOnlyList<MeshInfo> parts)
    {
        var n = 0;
        while (n < parts.Count && parts[n].HasShell) n++;
        return n;
    }

    /// <summary>The part's box with every side under 0.1 made four times as thick (z, then y, then x).</summary>
    public static Vector3 PartBox(Vector3 size)
    {
        if (size.Z < ThinSide) size.Z *= ThinFactor;
        if (size.Y < ThinSide) size.Y *= ThinFactor;
        if (size.X < ThinSide) size.X *= ThinFactor;
        return size;
    }

    public static Vector3 CheckBackBox(Vector3 partBox) => new(partBox.X, CheckBackHeight * partBox.Y, partBox.Z);

    /// <summary>The uniform scale that gives the largest side of <paramref name="boundsSize"/> <see cref="BarSize"/> units; 1 for an empty size.</summary>
    public static float BarScale(Vector3 boundsSize)
    {
        var side = MathF.Max(boundsSize.X, MathF.Max(boundsSize.Y, boundsSize.Z));
        return side > 1e-6f ? BarSize / side : 1f;
    }

    /// <summary>The bottom bar's cell of part <paramref name="index"/> (from 1): 380 apart, the first at 205.</summary>
    public static Vector3 BottomCell(int index) => new(CellSpacing * index + CellOffset, CellY, 0);

    /// <summary>The loading screen's extra hold after the models exist, by the whole time the load took.</summary>
    public static float LoadUIDelay(double elapsedSeconds) => elapsedSeconds > FastLoadSeconds ? 0f : SlowLoadHold;

    /// <summary>
    /// What keeps a toy from being played, or null: its model, a pose for every part, a shell on its first
    /// part, and a second part to place (the win comes from placing one).
    /// </summary>
    public static string? Problem(IReadOnlyDictionary<string, ModelInfo> models, string? name, PrickInfo? poses = null)
    {
        if (string.IsNullOrEmpty(name)) return "no toy is chosen";
        if (!models.TryGetValue(name, out var model)) return $"the models file has no toy '{name}'";
        if (model.meshList.Count < 2) return $"toy '{name}' has {model.meshList.Count} part(s); two at least are needed";
        if (!model.meshList[0].HasShell) return $"the first part of toy '{name}' has no shell";
        if (string.IsNullOrEmpty(model.shellModelName)) return $"toy '{name}' names no shell model";
        if (poses == null) return null;
        foreach (var part in model.meshList)
            if (poses.PoseOf(part.meshName) == null) return $"the pose file of toy '{name}' has no pose for part '{part.meshName}'";
        return null;
    }
}
