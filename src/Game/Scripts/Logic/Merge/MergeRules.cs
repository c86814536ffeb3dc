using Engine.Core;

namespace Logic.Merge;

/// <summary>The merge game's rules that need no scene: the spawn draw, which bubble travels, the top line, praise and stars.</summary>
public static class MergeRules
{
    public const int MaxLevel = 10;
    public const float TopLineSeconds = 1f;
    public const double ChainWindow = 0.7f;

    /// <summary>
    /// The level of the next bubble, drawn by integer weights among the entries not yet spawned as often as
    /// their cap allows. When every entry is capped the table's first level is spawned (and logged), so a
    /// bubble always comes.
    /// </summary>
    public static int DrawLevel(IReadOnlyList<QiPaoSpawnConfig> table, Func<int, int> spawnedOf, Func<int, int> randomBelow)
    {
        var open = table.Where(e => e.maxSpawnCount == -1 || spawnedOf(e.qiPaoLevel) < e.maxSpawnCount).Where(e => e.spawnWeight > 0).ToList();
        if (open.Count == 0)
        {
            Log.Warn("Every spawn entry has reached its cap; the table's first level comes");
            return table.Count > 0 ? table[0].qiPaoLevel : 1;
        }
        var roll = randomBelow(open.Sum(e => e.spawnWeight));
        foreach (var e in open)
        {
            if (roll < e.spawnWeight) return e.qiPaoLevel;
            roll -= e.spawnWeight;
        }
        return open[^1].qiPaoLevel;
    }

    /// <summary>Whether two touching bubbles merge: both free, of one level, below the top level.</summary>
    public static bool CanMerge(int level, bool merging, int otherLevel, bool otherMerging) =>
        !merging && !otherMerging && level == otherLevel && level <= MaxLevel - 1;

    /// <summary>True when this bubble travels onto the other: the faster goes to the slower, equal speeds mean this one.</summary>
    public static bool ThisOneMoves(float thisSpeed, float otherSpeed) => !(thisSpeed < otherSpeed);

    /// <summary>Stars paid for a merge into <paramref name="newLevel"/>.</summary>
    public static int StarsFor(int newLevel) => 2 * newLevel - 1;

    /// <summary>The praise of a chain by the level its last merge made and its length (2 or more).</summary>
    public static string PraiseName(int newLevel, int chain)
    {
        var row = newLevel <= 5 ? 0 : newLevel <= 8 ? 1 : 2;
        var col = chain <= 2 ? 0 : chain == 3 ? 1 : 2;
        return Praise[row, col];
    }

    static readonly string[,] Praise =
    {
        { "combo_a1_cool", "combo_a2_bingo", "combo_a3_awes" },
        { "combo_b1_incre", "combo_b2_unbel", "combo_b4_beau" },
        { "combo_c1_amazing", "combo_c2_fnata", "combo_c3_gorg" },
    };

    public static readonly string[] PraiseNames = Praise.Cast<string>().ToArray();

    /// <summary>An angle in degrees brought into (−180, 180].</summary>
    public static float Signed(float degrees)
    {
        var a = degrees % 360f;
        if (a > 180f) a -= 360f;
        if (a <= -180f) a += 360f;
        return a;
    }

    /// <summary>
    /// The prize of a win: the first care level in order with a card left that has not four name parts, is
    /// still locked and is no sign-in reward; one of those at random. Null when none is left.
    /// </summary>
    public static (int level, string name)? FindPrize(IEnumerable<(int level, IReadOnlyList<string> names)> levels, Func<string, int, bool> isUnlocked,
        IReadOnlyCollection<string> signInRewards, Func<int, int> randomBelow)
    {
        foreach (var (level, names) in levels)
        {
            var left = names.Select(n => n.Replace("(Clone)", "")).Where(n => n.Split('_').Length != 4)
                .Where(n => !isUnlocked(n, level)).Where(n => !signInRewards.Contains(n)).ToList();
            if (left.Count > 0) return (level, left[randomBelow(left.Count)]);
        }
        return null;
    }
}

/// <summary>The top line's clock of one bubble: a second on the line loses, leaving it starts again.</summary>
public struct TopLineTimer
{
    public float Seconds;

    /// <summary>Adds a step on the line; true when the bubble has now stayed long enough to lose.</summary>
    public bool Stay(float dt)
    {
        Seconds += dt;
        return Seconds >= MergeRules.TopLineSeconds;
    }

    public void Leave() => Seconds = 0;
}
