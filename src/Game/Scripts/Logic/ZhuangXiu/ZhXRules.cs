namespace Logic.ZhuangXiu;

/// <summary>
/// What a room shows and sells, derived from its route levels alone. A route at level L has items
/// 0 to L-2 bought and offers item L-1; it is bought out once L passes its item count.
/// </summary>
public static class ZhXRules
{
    /// <summary>A level below 1 (a damaged save) reads as a new route.</summary>
    public static int Sane(int level) => Math.Max(1, level);

    public static bool IsBoughtOut(int level, int count) => Sane(level) > count;

    /// <summary>Items bought on a route at this level.</summary>
    public static int Bought(int level, int count) => Math.Min(Sane(level) - 1, count);

    /// <summary>The item a route button shows: the one on offer, or the last one once the route is bought out.</summary>
    public static ZhuangXiuData ButtonItem(IReadOnlyList<ZhuangXiuData> route, int level) =>
        route[Math.Min(Sane(level), route.Count) - 1];

    public static int BoughtCount(IReadOnlyList<IReadOnlyList<ZhuangXiuData>> routes, IReadOnlyList<int> levels)
    {
        var n = 0;
        for (var i = 0; i < routes.Count; i++) n += Bought(levels[i], routes[i].Count);
        return n;
    }

    public static int Total(IReadOnlyList<IReadOnlyList<ZhuangXiuData>> routes) => routes.Sum(r => r.Count);

    /// <summary>The room card's "bought/total".</summary>
    public static string Progress(IReadOnlyList<IReadOnlyList<ZhuangXiuData>> routes, IReadOnlyList<int> levels) =>
        $"{BoughtCount(routes, levels)}/{Total(routes)}";

    public static bool IsComplete(IReadOnlyList<IReadOnlyList<ZhuangXiuData>> routes, IReadOnlyList<int> levels)
    {
        for (var i = 0; i < routes.Count; i++)
            if (!IsBoughtOut(levels[i], routes[i].Count)) return false;
        return true;
    }

    /// <summary>The group of an effect room's piece: its name up to the first "_".</summary>
    public static string GroupOf(string pieceName)
    {
        var cut = pieceName.IndexOf('_');
        return cut < 0 ? pieceName : pieceName[..cut];
    }

    /// <summary>A piece whose name ends in "0" is its group's default, shown while nothing of the group is bought.</summary>
    public static bool IsDefault(string pieceName) => pieceName.EndsWith('0');

    /// <summary>Groups "1" and "2" are floors.</summary>
    public static bool IsFloorGroup(string group) => group is "1" or "2";

    /// <summary>
    /// The piece each furnished group shows: routes 1 to 3 in turn, each route's bought items in list
    /// order, so the last bought variant of a group wins. Groups nothing was bought for are absent.
    /// </summary>
    public static IReadOnlyDictionary<string, string> ShownFurniture(IReadOnlyList<IReadOnlyList<ZhuangXiuData>> routes, IReadOnlyList<int> levels)
    {
        var shown = new Dictionary<string, string>();
        for (var r = 0; r < routes.Count; r++)
            for (var i = 0; i < Bought(levels[r], routes[r].Count); i++)
                if (routes[r][i].resourceName is { } name) shown[GroupOf(name)] = name;
        return shown;
    }

    /// <summary>How a route button offers its next item.</summary>
    public const int Stars = 0, Ad = 1, Max = 2;

    /// <summary>
    /// The button states after a purchase on route k (1 to 3): that route flips between stars and an
    /// ad (or settles at bought out), and of the other two at most one keeps offering an ad.
    /// </summary>
    public static int[] AfterPurchase(IReadOnlyList<int> states, int k, bool nowBoughtOut)
    {
        var t = states.ToArray();
        var i = k - 1;
        t[i] = nowBoughtOut ? Max : t[i] == Stars ? Ad : Stars;
        var (a, b) = k switch { 1 => (1, 2), 2 => (0, 2), _ => (0, 1) };
        if (t[a] == Ad && t[b] == Ad) t[a] = Stars;
        else if (t[a] == Max && t[b] == Ad) t[b] = Stars;
        else if (t[b] == Max && t[a] == Ad) t[a] = Stars;
        return t;
    }
}
