/*
 * Checks loading by name from a temporary resources folder and from what the engine has built in.
 * The constructor writes the files and points the static Application.ResourcesPath at the inner
 * folder; Dispose restores the path before it deletes them. Async loads move on with the driver's
 * frames.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Assets;

public sealed class ResourcesTests : IDisposable
{
    readonly TestDriver _driver = new();
    readonly string _folder = Path.Combine(Path.GetTempPath(), "murmel-res-" + Guid.NewGuid().ToString("N")[..8]);
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the path from before the
    /// test changed it.
    /// </summary>
    readonly string _oldPath = Application.ResourcesPath;

    public ResourcesTests()
    {
        // The resources folder is "inner"; a file beside it must stay out of reach.
        var root = Path.Combine(_folder, "inner");
        Directory.CreateDirectory(Path.Combine(root, "Config"));
        // The text starts with a byte order mark, which the loaded text must no longer contain.
        File.WriteAllText(Path.Combine(root, "Config", "Main.json"), "\uFEFF{\"a\":1}");
        File.WriteAllText(Path.Combine(_folder, "secret.txt"), "outside");
        Application.ResourcesPath = root;
    }

    public void Dispose()
    {
        Application.ResourcesPath = _oldPath;
        _driver.Dispose();
        Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_text_file_loads_by_name_without_its_extension()
    {
        var text = Resources.Load<TextAsset>("Config/Main");
        Assert.Equal("{\"a\":1}", text?.Text);
        // A second load hands back the same object, not an equal copy.
        Assert.Same(text, Resources.Load<TextAsset>("Config/Main"));
    }

    /// <summary>
    /// "../secret" names a file that does exist once the extension is added, so null there means
    /// the way out of the folder is barred, not that nothing was found.
    /// </summary>
    [Theory]
    [InlineData("Config/Missing")]
    [InlineData("../secret")]
    [InlineData("")]
    public void A_missing_or_outside_name_yields_nothing_with_a_warning(string name)
    {
        Assert.Null(Resources.Load<TextAsset>(name));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains($"'{name}'"));
    }

    [Theory]
    [InlineData("SpriteDefault")]
    [InlineData("SpriteMask")]
    [InlineData("SpritePen")]
    public void The_sprite_materials_are_built_in(string name) =>
        Assert.Same(BuiltinMaterials.Get(name), Resources.Load<Material>(name));

    [Fact]
    public void The_built_in_font_is_there() => Assert.Equal("Arial", Resources.Load<Font>("Arial.ttf")?.FamilyName);

    [Fact]
    public void An_async_load_ends_in_the_next_frame_and_is_empty_for_the_wrong_type()
    {
        var good = Resources.LoadAsync<TextAsset>("Config/Main");
        var wrongType = Resources.LoadAsync<Material>("Config/Main");
        // One frame is not enough and the second ends both loads. A wrong type is no failure to
        // finish: the operation is done, with an empty Asset.
        _driver.RunFrame();
        Assert.False(good.IsDone);
        _driver.RunFrame();
        Assert.True(good.IsDone);
        Assert.IsType<TextAsset>(good.Asset);
        Assert.True(wrongType.IsDone);
        Assert.Null(wrongType.Asset);
    }
}
