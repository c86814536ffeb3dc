/*
 * Checks how layout JSON becomes rectangles and skin groups in the two loader components. Each
 * test boots a headless game through ServiceGame, adds a loader to a new GameObject, parses a text
 * and reads the out parameters. Disposing the test ends that game.
 */
using Engine.Core;
using Xunit;

namespace Game.Tests.Core.Mgr;

public sealed class LayersLoaderTests : IDisposable
{
    /// <summary>
    /// Numbers stand both quoted ("10.5") and bare (-4), so the rectangle test covers both forms.
    /// </summary>
    const string Layout = """
        {"skins": {
          "default": {
            "face": {"face": {"x": "10.5", "y": -4, "width": 100, "height": "50"}},
            "eye_child": {"eye": {"x": 1, "y": 1, "width": 2, "height": 2}}
          },
          "red": {"lip": {"lip_a": {"name": "lips/red", "x": 3, "y": 4, "width": 5, "height": 6}}},
          "blue": {"lip": {"lip_a": {"name": "lips/blue", "x": 0, "y": 0, "width": 1, "height": 1}}}
        }}
        """;

    readonly ServiceGame _game = new();
    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_default_skin_gives_rectangles_by_attachment_leaving_out_child_slots()
    {
        var loader = new GameObject("L").AddComponent<LayersLoader>();
        loader.LoadTemplatePsdJson(Layout, out var w, out var h, out var rects);
        // Neither 1440 nor 2800 occurs in the layout, so the size comes from the loader, not from
        // the text.
        Assert.Equal((1440f, 2800f), (w, h));
        Assert.Equal(new Rect(10.5f, -4, 100, 50), Assert.Single(rects).Value);
        Assert.True(rects.ContainsKey("face"));
    }

    [Fact]
    public void Other_skins_become_groups_of_sprite_places_in_order()
    {
        var loader = new GameObject("G").AddComponent<LayersLoaderWithGroup>();
        loader.LoadTemplatePsdJson(Layout, out var groups);
        Assert.Equal(new[] { "red", "blue" }, groups.Select(g => g.name));
        var info = Assert.Single(groups[0].spritesInfo);
        // The name is the slot key "lip", not the attachment key "lip_a"; the path is the
        // attachment's own "name" field.
        Assert.Equal(("lip", "lips/red", new Rect(3, 4, 5, 6)), (info.name, info.path, info.rect));
    }

    [Fact]
    public void An_unreadable_text_is_logged_and_gives_nothing()
    {
        var loader = new GameObject("G").AddComponent<LayersLoaderWithGroup>();
        loader.LoadTemplatePsdJson("{not json", out var groups);
        Assert.Empty(groups);
        Assert.True(Log.Contains("layout text unreadable"));
    }
}
