/*
 * Tests what is expected of Golden for blank pictures: Match has to reject a capture of one
 * colour, and IsUniform has to tell such a picture from one with a single odd pixel.
 */
using Engine.Core;
using Engine.Graphics;
using Xunit;
using Xunit.Sdk;

namespace Engine.Tests.Pixels;

public class GoldenTests
{
    public static TheoryData<string> BlankCaptures => new() { "black", "transparent", "cleared white" };

    [Theory]
    [MemberData(nameof(BlankCaptures))]
    public void A_capture_of_one_colour_fails_before_any_golden_is_read(string blank)
    {
        var colour = blank switch { "black" => Color.Black, "transparent" => new Color(0, 0, 0, 0), _ => Color.White };
        var picture = Texture2D.Solid(32, 32, colour);
        // Even a golden that is missing must not turn a blank capture into a written golden or a skip.
        var e = Assert.ThrowsAny<XunitException>(() => Golden.Match("no-such-golden", picture));
        // A missing golden also raises an XunitException, so only the message shows which check
        // failed.
        Assert.Contains("all one colour", e.Message);
    }

    [Fact]
    public void One_differing_pixel_makes_a_picture_not_blank()
    {
        var picture = Texture2D.Solid(32, 32, Color.Black);
        Assert.True(Golden.IsUniform(picture));
        // The last pixel of the picture, which a scan that stops early would miss.
        picture.SetPixel(31, 31, Color.White);
        Assert.False(Golden.IsUniform(picture));
    }
}
