/*
 * Checks small UI components on a bare canvas, and the table of screens against the classes it
 * describes. The component tests build an object under Canvas(), run frames so the component can
 * act, then read the result. The table tests need no driver, since they only compare UIScreenTable
 * with expected values and with the UI attributes found by reflection.
 */
using System.Numerics;
using Core.Base.UI;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Logic;
using Game;
using Xunit;

namespace Game.Tests.UI;

public class UIWidgetsTests
{
    static Canvas Canvas() => GameObject.CreateUI("Canvas").AddComponent<Canvas>();

    /// <summary>
    /// The rectangle is made exactly as high as the text at size 40, so 41 no longer fits and 40 is
    /// the largest that does. The component then sets 40 - 3 = 37.
    /// </summary>
    [Fact]
    public void Auto_font_size_settles_three_below_the_first_size_that_fits()
    {
        using var driver = new TestDriver(identity: GameSetup.Identity);
        var go = GameObject.CreateUI("Label", Canvas().Transform);
        var text = go.AddComponent<Text>();
        text.Value = "Fits at forty";
        go.RectTransform!.SizeDelta = new Vector2(2000, 100);
        text.FontSize = 40;
        var at40 = text.PreferredHeight;
        text.FontSize = 41;
        // Guards the setup: if 40 and 41 had the same preferred height, 41 would fit too and the
        // expected 37 would be wrong.
        Assert.True(text.PreferredHeight > at40);
        go.RectTransform.SizeDelta = new Vector2(2000, at40);
        text.ResizeTextForBestFit = true;
        var auto = go.AddComponent<AutoFontSize>();
        driver.RunFrames(2);
        Assert.Equal(37, text.FontSize);
        Assert.False(text.ResizeTextForBestFit);

        // A height of 1 is too low for the text, so the size drops to minFontSize. It also shows
        // that the component fits again after its rectangle changes.
        go.RectTransform.SizeDelta = new Vector2(2000, 1);
        driver.RunFrame();
        Assert.Equal(auto.minFontSize, text.FontSize);
    }

    [Fact]
    public void Empty_raycast_takes_taps_and_draws_nothing()
    {
        using var driver = new TestDriver(identity: GameSetup.Identity);
        var area = GameObject.CreateUI("Area", Canvas().Transform);
        area.RectTransform!.SizeDelta = new Vector2(200, 200);
        area.AddComponent<EmptyRaycast>();
        driver.RunFrame();
        // This is the middle of a 540 by 960 window. The pointer is tested while still pressed,
        // before Release.
        driver.Press(new Vector2(270, 480));
        Assert.True(Engine.Input.GameInput.PointerOverUI);
        driver.Release();
        // Name what was drawn: this once failed in a full run only, and the labels tell whose draw it was.
        Assert.True(driver.Renderer.LastFrame.Count == 0, string.Join(", ", driver.Renderer.LastFrame.Select(d => d.Label)));
    }

    [Fact]
    public void The_screen_table_lists_45_screens_with_two_cached()
    {
        var all = UIScreenTable.All;
        Assert.Equal(45, all.Count);
        Assert.Equal(45, all.Select(s => s.ClassName).Distinct().Count());
        // The names are sorted, so this check does not depend on row order. The next one is
        // unsorted and expects Guide1 before Guide2_Hand in the table.
        Assert.Equal(new[] { "HomePageUI", "LoadUI" }, all.Where(s => s.Attribute.IsCache).Select(s => s.ClassName).OrderBy(n => n));
        Assert.Equal(new[] { "Guide1", "Guide2_Hand" }, all.Where(s => s.Attribute.UIPath != s.ClassName).Select(s => s.ClassName));
        // The asset key is built from UIPath and not from the class name, which matters for the
        // two rows where they differ.
        Assert.Equal("UI/UIGrenyImage.prefab", UIScreenTable.Find("Guide1")!.Attribute.AssetKey);
    }

    [Fact]
    public void Every_screen_class_is_in_the_screen_table_under_its_namespace_with_the_same_attribute()
    {
        // Two sources of one fact: the [UI] attribute on each screen class and the table of all screens.
        var classes = typeof(GameSetup).Assembly.GetTypes()
            .Select(t => (type: t, attr: (UIAttribute?)Attribute.GetCustomAttribute(t, typeof(UIAttribute))))
            .Where(x => x.attr != null).ToArray();
        // Assert.All passes on an empty collection, so without this line a scan that found no
        // classes would count as success.
        Assert.NotEmpty(classes);
        Assert.All(classes, c =>
        {
            // Rows are found by the class's short name, then the full name is compared, so a class
            // moved to another namespace needs its row changed too.
            var row = UIScreenTable.Find(c.type.Name);
            Assert.True(row != null, $"{c.type.FullName} is not in the screen table");
            Assert.Equal(row!.FullName, c.type.FullName);
            Assert.Equal((row.Attribute.UIPath, row.Attribute.UIType, row.Attribute.IsCache, row.Attribute.MatchMode),
                (c.attr!.UIPath, c.attr.UIType, c.attr.IsCache, c.attr.MatchMode));
        });
    }
}
