using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Physics2D;

namespace Game.Content.MiniGameLevels;

/// <summary>
/// The puzzle games' levels as data: each file under StreamingAssets mirrors its asset key
/// ("PackMaster/Level/Level3.json" is "PackMaster/Level/Level3.prefab") and holds a tree of named objects
/// with their pictures, colliders, tags, layers and game components. A game adds the components its
/// levels name with <see cref="AddComponent"/>; the file's builder makes the level object from it.
/// </summary>
public static class LevelFiles
{
    public static readonly string[] Games = { "PackMaster", "StorageStory", "BaleGame" };

    static readonly Dictionary<string, Action<GameObject, JsonElement>> Components = new(StringComparer.Ordinal);

    /// <summary>Lets a level file put a component of this name on an object; the element is the component's own entry.</summary>
    public static void AddComponent(string name, Action<GameObject, JsonElement> attach) => Components[name] = attach;

    public static string KeyOf(string game, string fileName) => $"{game}/Level/{Path.GetFileNameWithoutExtension(fileName)}.prefab";

    /// <summary>Registers a builder for every level file shipped; returns how many.</summary>
    public static int RegisterAll()
    {
        PackMasterParts.Register();
        StorageStoryParts.Register();
        BaleGameParts.Register();
        var count = 0;
        foreach (var game in Games)
        {
            var folder = Path.Combine(Application.StreamingAssetsPath, game, "Level");
            if (!Directory.Exists(folder)) continue;
            foreach (var file in Directory.GetFiles(folder, "Level*.json"))
            {
                var path = file;
                AssetRegistry.Register(KeyOf(game, file), holder => Build(path, holder));
                if (int.TryParse(Path.GetFileNameWithoutExtension(file)["Level".Length..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                    LevelHints.Register(game, path, n);
                count++;
            }
        }
        return count;
    }

    /// <summary>The level object of a file, or nothing (logged) when the file cannot be read or is not a level.</summary>
    public static GameObject? Build(string path, Transform holder)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file holds no object");
            return Node(doc.RootElement, holder);
        }
        catch (Exception e)
        {
            Log.Error($"Level file '{path}' cannot be built: {e.Message}");
            return null;
        }
    }

    static GameObject Node(JsonElement e, Transform parent)
    {
        var go = GameObject.Create(Text(e, "name") ?? "Object", parent);
        var t = go.Transform;
        if (e.TryGetProperty("pos", out var pos)) t.LocalPosition = Vec3(pos);
        if (e.TryGetProperty("rot", out var rot)) t.LocalEulerAngles = new Vector3(0, 0, rot.GetSingle());
        if (e.TryGetProperty("scale", out var scale))
            t.LocalScale = scale.ValueKind == JsonValueKind.Number ? new Vector3(scale.GetSingle()) : Vec3(scale, 1);
        if (Text(e, "tag") is { } tag) go.Tag = tag;
        if (e.TryGetProperty("layer", out var layer)) go.Layer = layer.GetInt32();
        if (e.TryGetProperty("active", out var active) && active.ValueKind == JsonValueKind.False) go.SetActive(false);
        if (Text(e, "sprite") is { } sprite) Picture(go, e, sprite);
        if (e.TryGetProperty("collider", out var collider)) Collider(go, collider);
        if (e.TryGetProperty("components", out var components))
            foreach (var c in components.EnumerateArray())
            {
                var type = Text(c, "type") ?? throw new JsonException($"a component of '{go.Name}' has no type");
                if (!Components.TryGetValue(type, out var attach)) throw new JsonException($"'{go.Name}' names the unknown component '{type}'");
                attach(go, c);
            }
        if (e.TryGetProperty("children", out var children))
            foreach (var child in children.EnumerateArray()) Node(child, t);
        return go;
    }

    /// <summary>A picture drawn at the size the file gives, in world units (100 pixels each).</summary>
    static void Picture(GameObject go, JsonElement e, string sprite)
    {
        var size = e.TryGetProperty("size", out var s) ? Vec2(s) : Vector2.One;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = GameArt.Sprite(sprite, Math.Max(1, (int)MathF.Round(size.Y * 100)), 100);
        if (Text(e, "color") is { } color && Color.TryParseHex(color, out var c)) sr.Color = c;
        if (e.TryGetProperty("order", out var order)) sr.SortingOrder = order.GetInt32();
        if (Text(e, "sortingLayer") is { } sortingLayer) sr.SortingLayerName = sortingLayer;
    }

    static void Collider(GameObject go, JsonElement c)
    {
        switch (Text(c, "type"))
        {
            case "box":
                var box = go.AddComponent<BoxCollider2D>();
                box.Size = c.TryGetProperty("size", out var size) ? Vec2(size) : Vector2.One;
                if (c.TryGetProperty("offset", out var offset)) box.Offset = Vec2(offset);
                break;
            case "circle":
                go.AddComponent<CircleCollider2D>().Radius = c.TryGetProperty("radius", out var r) ? r.GetSingle() : 0.5f;
                break;
            case "polygon":
                go.AddComponent<PolygonCollider2D>().Points = c.GetProperty("points").EnumerateArray().Select(Vec2).ToArray();
                break;
            default:
                throw new JsonException($"'{go.Name}' has a collider of unknown type");
        }
    }

    static string? Text(JsonElement e, string name) => e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    static Vector2 Vec2(JsonElement a) => new(a[0].GetSingle(), a[1].GetSingle());

    static Vector3 Vec3(JsonElement a, float fill = 0) =>
        new(a[0].GetSingle(), a[1].GetSingle(), a.GetArrayLength() > 2 ? a[2].GetSingle() : fill);
}
