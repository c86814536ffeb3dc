using System.Numerics;
using Engine.Core;

namespace Logic.LittleGame.BaleGame;

/// <summary>
/// How small an item is drawn in a slot: its scale steps down from the start until its picture fits the
/// slot, faster for the items whose pictures are known to be wide, pinned for a few.
/// </summary>
public static class BaleFit
{
    static readonly HashSet<string> StartSmaller = new(StringComparer.Ordinal)
        { "Storage_erhuan_05", "Storage_xiyouzhi", "Storage_kouhong", "Storage_erhuan_07", "Storage_qidianBB" };
    static readonly HashSet<string> StepFifth = new(StringComparer.Ordinal) { "Storage_saihonghe", "Storage_diandongguahu", "Storage_fendiye" };
    static readonly HashSet<string> StepQuarter = new(StringComparer.Ordinal) { "Storage_guameidao", "Storage_erhuan_08" };
    static readonly HashSet<string> Pinned = new(StringComparer.Ordinal) { "Storage_mojiaqi", "Storage_mojing_01", "Storage_mojing_06" };

    public const float PinnedScale = 0.45f;

    /// <param name="picture">the item's sprite size, unscaled</param>
    /// <param name="slot">the slot's collider size</param>
    public static Vector2 Scale(string name, Vector2 picture, Vector2 slot, Vector2 start)
    {
        float x = start.X, y = start.Y;
        if (StartSmaller.Contains(name))
        {
            x -= 0.15f;
            y -= 0.15f;
        }
        while (true)
        {
            if (slot.X >= x * picture.X && slot.Y >= y * picture.Y) return new Vector2(x, y);
            if (Pinned.Contains(name)) return new Vector2(PinnedScale);
            float nx = x, ny = y;
            if (StepFifth.Contains(name)) { nx -= 0.2f; ny -= 0.2f; }
            if (StepQuarter.Contains(name)) { nx -= 0.25f; ny -= 0.25f; }
            if (name == "Storage_erhuan_10") nx = ny = 0.69f;
            if (name == "Storage_mojing_05") { nx -= 0.3f; ny -= 0.3f; }
            nx -= 0.24f;
            ny -= 0.24f;
            // The steps have no end of their own: a slot too small would freeze the game in a release, or
            // a negative scale would mirror the item. The last positive scale is as small as it gets.
            if (nx <= 0 || ny <= 0 || (nx == x && ny == y))
            {
                Log.Warn($"BaleGame: '{name}' does not fit its slot; drawn at {x:0.##}");
                return new Vector2(x, y);
            }
            x = nx;
            y = ny;
        }
    }
}
