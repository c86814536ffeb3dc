/*
 * Makes hint pictures on demand from level files. A game first adds a painter, then Register ties
 * a level's hint address to a deferred call of Draw, which reads the file, runs the painter and
 * rasterizes the result. The small JSON readers at the end are shared with the games' parts and
 * painters.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.ZhuangXiu;
using Logic.Global.UI._HintUI;

namespace Game.Content.MiniGameLevels;

/// <summary>
/// The hint picture of each level, drawn from the level file's solved layout, so a hint can never show
/// another arrangement than the one the level accepts.
/// </summary>
public static class LevelHints
{
    static readonly Dictionary<string, Func<JsonElement, Pic?>> Painters = new(StringComparer.Ordinal);

    internal static void AddPainter(string game, Func<JsonElement, Pic?> paint) => Painters[game] = paint;

    /// <summary>Registers the hint of a level file under the address the hint screen asks for.</summary>
    public static void Register(string game, string path, int levelNumber)
    {
        // A game without a painter is skipped silently, so AddPainter has to run before Register.
        if (!Painters.TryGetValue(game, out var paint)) return;
        // Level files count from 1 and hint addresses from 0: Level3.json gets the address for
        // index 2.
        var key = HintUI.HintAddress(game, levelNumber - 1);
        AssetRegistry.Register(key, () => Draw(path, key, paint));
    }

    static Sprite? Draw(string path, string key, Func<JsonElement, Pic?> paint)
    {
        try
        {
            // The document is disposed when Draw returns, so a painter must finish with its
            // elements before then and not keep them.
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            var pic = paint(doc.RootElement) ?? throw new JsonException("the level has no box to draw");
            var tex = Engine.Art.SvgRasterizer.Rasterize(pic.Svg(), (int)pic.W, (int)pic.H, 1, key);
            return tex == null ? null : Sprite.Create(tex, Pic.PointsPerUnit, key);
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException)
        {
            // The filter covers a wrong JSON kind, a missing property and a too short array, so a
            // malformed level costs its hint and a log line.
            Log.Error($"Hint '{key}' cannot be drawn from '{path}': {e.Message}");
            return null;
        }
    }

    public static IEnumerable<JsonElement> Children(JsonElement e) =>
        e.TryGetProperty("children", out var c) ? c.EnumerateArray() : Enumerable.Empty<JsonElement>();

    /// <summary>
    /// The cast to a nullable element makes "not found" come back as null instead of an undefined
    /// JsonElement. An entry without a type throws.
    /// </summary>
    public static JsonElement? Component(JsonElement e, string type) =>
        e.TryGetProperty("components", out var cs) ? cs.EnumerateArray().Cast<JsonElement?>().FirstOrDefault(c => c!.Value.GetProperty("type").GetString() == type) : null;

    public static Vector2 Vec2(JsonElement a) => new(a[0].GetSingle(), a[1].GetSingle());

    public static Vector2 PosOf(JsonElement e) => e.TryGetProperty("pos", out var p) ? Vec2(p) : Vector2.Zero;
}
