/*
 * Checks that a long list creates only the cells near the view and reuses them as it scrolls. The
 * test puts a RecyclingList on the 300x300 view from UIFixture.VerticalScroll, sets template, cell
 * size, cells per line and Bind before SetCount, then runs frames so that cells exist before it
 * reads them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class RecyclingListTests
{
    [Theory]
    [InlineData(1, 1000, 4)]
    [InlineData(3, 1000, 12)]
    public void Only_cells_in_sight_exist_and_scrolling_rebinds_them(int perLine, int count, int visibleAtTop)
    {
        using var driver = new TestDriver();
        var (scroll, content) = UIFixture.VerticalScroll(MovementType.Clamped);
        var view = scroll.GameObject;
        var canvas = scroll.GetComponentInParent<Canvas>()!;
        var template = UIFixture.Rect(canvas.Transform, "Cell", 0, 0, 100, 100);
        template.GameObject.AddComponent<Text>();
        var list = view.AddComponent<RecyclingList>();
        list.Template = template;
        list.CellSize = new Vector2(100, 100);
        list.CellsPerLine = perLine;
        var bound = new Dictionary<int, GameObject>();
        // The text is derived from the index, so reading it back after scrolling shows whether a
        // cell was bound again for its new item.
        list.Bind = (go, i) => { go.GetComponent<Text>()!.Value = "item " + i; bound[i] = go; };
        list.SetCount(count);
        driver.RunFrames(2);

        Assert.Equal(Enumerable.Range(0, visibleAtTop), list.VisibleIndices);
        // A partly filled last line still takes a full line: 1000 items at 3 per line make 333
        // lines plus 1, so 33400 high.
        Assert.Equal(100f * (count / perLine + (count % perLine > 0 ? 1 : 0)), content.Rect.Height, 1);
        var cellsMade = content.ChildCount;

        driver.Drag(new[] { new Vector2(270, 400), new Vector2(270, 650) });
        driver.RunFrames(2);

        var firstLine = 2;
        Assert.Equal(firstLine * perLine, list.VisibleIndices.First());
        Assert.Equal("item " + firstLine * perLine, list.CellAt(firstLine * perLine)!.GetComponent<Text>()!.Value);
        // One more line of cells than at the start is allowed.
        Assert.True(content.ChildCount <= cellsMade + perLine, $"cells made: {content.ChildCount}");
        Assert.True(content.ChildCount < count / 10);
    }
}
