/*
 * Checks how Text measures, wraps, fits and draws its string into a texture, and how RichText
 * splits tagged strings into spans. Make puts a label on a canvas of its own, so a test can scale
 * one label without touching another. Reading Texture yields an up-to-date picture without a frame
 * having run, and the size properties can likewise be read right after a change.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class TextTests
{
    /// <summary>
    /// The font size of 24 is a common start that makes the heights of two labels comparable; tests
    /// that need another size set it afterwards.
    /// </summary>
    static Text Make(string value, float w = 300, float h = 100)
    {
        var canvas = UIFixture.Overlay();
        var t = UIFixture.Rect(canvas.Transform, "Label", 0, 0, w, h).GameObject.AddComponent<Text>();
        t.Value = value;
        t.FontSize = 24;
        return t;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.28f)]
    [InlineData(0.33f)]
    [InlineData(0.46f)]
    public void A_box_as_wide_as_the_measured_line_draws_it_on_one_line_at_its_canvas_scale(float scale)
    {
        using var driver = new TestDriver();
        var t = Make("Shall we pick a colour for her nails today?", 2000, 60);
        t.FontSize = 40;
        t.Canvas!.GetComponent<CanvasScaler>()!.ScaleFactor = scale;
        driver.RunFrame();
        // The box starts far wider than the line and shrinks to the measured width plus 2 units,
        // so a difference in rounding between measuring and drawing at a small scale could push
        // the last word onto a new line.
        t.RectTransform.SizeDelta = new Vector2(t.PreferredWidth + 2, 60);
        var line = t.PreferredHeight;
        // The picture has a pixel of room on each side.
        Assert.InRange(t.Texture!.Height / scale, line - 1, line + 3 / scale + 1);
    }

    [Fact]
    public void The_picture_is_kept_until_something_that_shows_changes()
    {
        using var driver = new TestDriver();
        var t = Make("Hello");
        var first = t.Texture;
        Assert.Same(first, t.Texture);
        // Moving the label changes where the picture goes but not what is in it, so it must not be
        // drawn again.
        t.Transform.LocalPosition += new Vector3(5, 0, 0);
        Assert.Same(first, t.Texture);

        t.Value = "Hello!";
        var second = t.Texture;
        Assert.NotSame(first, second);
        // The label owns its texture and destroys the old one when it is replaced, so a reference
        // kept across a change becomes unusable.
        Assert.True(first!.IsDestroyed);

        t.Color = Color.Red;
        Assert.NotSame(second, t.Texture);
        var third = t.Texture;
        t.FontSize = 30;
        Assert.NotSame(third, t.Texture);
        var fourth = t.Texture;
        t.RectTransform.SizeDelta = new Vector2(200, 100);
        Assert.NotSame(fourth, t.Texture);
    }

    [Fact]
    public void Wrapping_breaks_long_text_into_lines_within_the_width()
    {
        using var driver = new TestDriver();
        var t = Make("one two three four five six seven eight nine ten", 120, 400);
        var oneLine = Make("one", 120, 400);
        Assert.True(t.PreferredHeight >= 3 * oneLine.PreferredHeight - 1, $"{t.PreferredHeight} vs {oneLine.PreferredHeight}");
        // The box is 120 wide at scale 1, and the remaining 4 pixels leave room for the margin
        // around the picture.
        Assert.True(t.Texture!.Width <= 124);
        t.HorizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal(oneLine.PreferredHeight, t.PreferredHeight, 1);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits()
    {
        using var driver = new TestDriver();
        var t = Make("A rather long sentence that needs room", 200, 60);
        t.ResizeTextForBestFit = true;
        t.ResizeTextMinSize = 8;
        t.ResizeTextMaxSize = 60;
        var size = t.FontSizeUsed;
        // The limits are 8 and 60, so a result from 9 to 59 shows that the box decided the size
        // and not a limit.
        Assert.InRange(size, 9, 59);
        // PreferredHeight follows FontSize even while best fit is on, which lets the test measure
        // the chosen size and the next one up: the first fits in 60, the second does not.
        t.FontSize = size;
        Assert.True(t.PreferredHeight <= 60);
        t.FontSize = size + 1;
        Assert.True(t.PreferredHeight > 60);
    }

    [Theory]
    [InlineData("plain", new[] { "plain" }, new[] { "FFFFFFFF" }, new[] { 20f })]
    [InlineData("a<color=#FF0000>b</color>c", new[] { "a", "b", "c" }, new[] { "FFFFFFFF", "FF0000FF", "FFFFFFFF" }, new[] { 20f, 20f, 20f })]
    [InlineData("<size=40>big<color=blue>blue</color></size>", new[] { "big", "blue" }, new[] { "FFFFFFFF", "0000FFFF" }, new[] { 40f, 40f })]
    [InlineData("1 < 2 <color=nope>x", new[] { "1 < 2 <color=nope>x" }, new[] { "FFFFFFFF" }, new[] { 20f })]
    public void Rich_text_tags_set_colour_and_size(string source, string[] texts, string[] colours, float[] sizes)
    {
        // Text outside tags keeps the white and 20 given here. An inner colour tag inherits the
        // size of the tag around it, and an unknown colour name or a lone < stays in the text as
        // written.
        var spans = RichText.Parse(source, Color.White, 20, false);
        Assert.Equal(texts, spans.Select(s => s.Text));
        Assert.Equal(colours, spans.Select(s => s.Color.ToHex()));
        Assert.Equal(sizes, spans.Select(s => s.Size));
    }

    [Fact]
    public void Rich_text_is_drawn_in_its_colours()
    {
        using var driver = new TestDriver();
        var t = Make("<color=#FF0000>RRRR</color> <color=#0000FF>BBBB</color>", 400, 100);
        t.FontSize = 40;
        var tex = t.Texture!;
        // Only nearly opaque pixels count, which leaves out the soft edges of the letters.
        bool Has(Func<Color32, bool> p) => tex.GetPixels32().Any(c => c.A > 200 && p(c));
        Assert.True(Has(c => c.R > 200 && c.B < 60));
        Assert.True(Has(c => c.B > 200 && c.R < 60));
        // White has full green, so a strongly green pixel would mean that something was drawn in
        // neither of the two colours.
        Assert.False(Has(c => c.G > 200));
    }

    [Fact]
    public void Text_on_a_scaled_canvas_is_drawn_at_the_screen_resolution_and_the_same_size()
    {
        using var driver = new TestDriver();
        var plain = Make("Sharp");
        var scaled = Make("Sharp");
        scaled.Canvas!.GetComponent<CanvasScaler>()!.ScaleFactor = 2;
        // Applies the new scale factor to the layout without running a frame.
        UILayout.Rebuild();
        // The height doubles only roughly because the margin stays one pixel per side: a plain
        // height of h + 2 becomes 2h + 2, which is 2 less than double.
        Assert.InRange(scaled.Texture!.Height, 2 * plain.Texture!.Height - 4, 2 * plain.Texture.Height + 2);
        var mesh = new UIMesh();
        scaled.Populate(mesh);
        var q = Assert.Single(mesh.All);
        // The quad is in canvas units, so the doubled texture is halved again and the text keeps
        // its size while gaining resolution.
        Assert.Equal(scaled.Texture.Height / 2f, q.TopLeft.Y - q.BottomLeft.Y, 3);
    }
}
