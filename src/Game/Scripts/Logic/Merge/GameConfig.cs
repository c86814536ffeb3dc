using System.Globalization;
using System.Text.Json;
using Core.Extension;
using Engine.Core;
using Engine.Frames;
using Engine.Tweens;

namespace Logic.Merge;

/// <summary>One entry of the spawn table: a level, its weight, and the most of it spawned in one run (−1: no limit).</summary>
public readonly record struct QiPaoSpawnConfig(int qiPaoLevel, int spawnWeight, int maxSpawnCount);

/// <summary>The size and colour of one bubble level.</summary>
public readonly record struct QiPaoLook(float radius, string color, string rim);

/// <summary>
/// The merge game's numbers, read from "Merge/GameConfig.json" in the shipped data: the spawn table, the
/// two easing curves, the drop speed and the ten bubbles' looks. A damaged file is logged and the built-in
/// values play.
/// </summary>
public sealed class GameConfig : SingletonMono<GameConfig>
{
    public const string FileName = "Merge/GameConfig.json";

    public List<QiPaoSpawnConfig> qiPaoSpawnConfigs = new();
    public EaseCurve mergeAnimationCurve = new(new[] { new CurveKey(0, 0, 0, 2), new CurveKey(1, 1, 0, 0) });
    public EaseCurve popupAnimationCurve = new(new[] { new CurveKey(0, 0, 0, 4), new CurveKey(0.7f, 1.12f, 0, 0), new CurveKey(1, 1, 0, 0) });
    public float normalSpeed = 8f;
    public List<QiPaoLook> looks = new();

    public void OnInit() { }

    /// <summary>The shipped values, or the built-in ones when the file is missing or damaged.</summary>
    public static Values Load()
    {
        var path = Path.Combine(Application.StreamingAssetsPath, FileName);
        try
        {
            return Values.Parse(File.ReadAllText(path));
        }
        catch (Exception e)
        {
            Log.Error($"Merge settings '{path}' cannot be read ({e.Message}); the built-in ones play");
            return Values.BuiltIn;
        }
    }

    public void Apply(Values v)
    {
        qiPaoSpawnConfigs = v.Spawns.ToList();
        mergeAnimationCurve = v.MergeCurve;
        popupAnimationCurve = v.PopupCurve;
        normalSpeed = v.NormalSpeed;
        looks = v.Looks.ToList();
    }

    public sealed record Values(IReadOnlyList<QiPaoSpawnConfig> Spawns, EaseCurve MergeCurve, EaseCurve PopupCurve, float NormalSpeed, IReadOnlyList<QiPaoLook> Looks)
    {
        static readonly string[] Colors = { "FFD6E0", "FFD9B8", "FFE6A6", "C8F0DF", "CDE8FA", "D9C8F5", "FFB3C7", "B9F0D8", "FFC9A3", "E8D5FF" };
        static readonly string[] Rims = { "E0608A", "E89A63", "D1A23C", "5FBF9A", "6FA8CF", "9A7FD1", "C2457A", "3FAF84", "D0743C", "8E63C9" };

        public static readonly Values BuiltIn = new(
            new[] { new QiPaoSpawnConfig(1, 12, -1), new QiPaoSpawnConfig(2, 6, -1), new QiPaoSpawnConfig(3, 1, -1) },
            new EaseCurve(new[] { new CurveKey(0, 0, 0, 2), new CurveKey(1, 1, 0, 0) }),
            new EaseCurve(new[] { new CurveKey(0, 0, 0, 4), new CurveKey(0.7f, 1.12f, 0, 0), new CurveKey(1, 1, 0, 0) }),
            8f,
            Enumerable.Range(0, 10).Select(i => new QiPaoLook(0.55f + 0.22f * i, Colors[i], Rims[i])).ToArray());

        public static Values Parse(string text)
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            var spawns = root.GetProperty("qiPaoSpawnConfigs").EnumerateArray()
                .Select(e => new QiPaoSpawnConfig(e.GetProperty("qiPaoLevel").GetInt32(), e.GetProperty("spawnWeight").GetInt32(), e.GetProperty("maxSpawnCount").GetInt32()))
                .ToArray();
            if (spawns.Length == 0) throw new JsonException("the spawn table is empty");
            var looks = root.GetProperty("bubbles").EnumerateArray()
                .Select(e => new QiPaoLook(e.GetProperty("radius").GetSingle(), e.GetProperty("color").GetString() ?? "FFFFFF", e.GetProperty("rim").GetString() ?? "5B4660"))
                .ToArray();
            if (looks.Length != 10) throw new JsonException($"there are {looks.Length} bubble looks, not 10");
            return new Values(spawns, Curve(root.GetProperty("mergeAnimationCurve")), Curve(root.GetProperty("popupAnimationCurve")),
                root.GetProperty("normalSpeed").GetSingle(), looks);
        }

        static EaseCurve Curve(JsonElement keys) => new(keys.EnumerateArray().Select(k =>
            new CurveKey(k[0].GetSingle(), k[1].GetSingle(), k.GetArrayLength() > 2 ? k[2].GetSingle() : 0, k.GetArrayLength() > 3 ? k[3].GetSingle() : 0)));
    }
}
