using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class PageCurlTests
{
    /// <summary>A book 400 by 200 canvas units in the middle of the screen; its page is the left half.</summary>
    static (TestDriver d, PageCurl book, List<string> heard) Book(float sensitivity, float flip = 0.5f)
    {
        var d = new TestDriver();
        var canvas = UIFixture.Overlay();
        var rt = UIFixture.Rect(canvas.Transform, "Book", 0, 0, 400, 200);
        var book = rt.GameObject.AddComponent<PageCurl>();
        book.Front = Sprite.Create(Texture2D.Solid(20, 10, new Color(0.9f, 0.6f, 0.7f)));
        book.Sensitivity = sensitivity;
        book.FlipDuration = flip;
        var heard = new List<string>();
        book.DragStarted += () => heard.Add("drag");
        book.DragEnded += () => heard.Add("end");
        book.FlipStarted += () => heard.Add("flip");
        book.FlipFinished += () => heard.Add("finished");
        book.SprangBack += () => heard.Add("back");
        d.RunFrame();
        return (d, book, heard);
    }

    /// <summary>The screen point of a book point (origin at its lower-left end).</summary>
    static Vector2 At(PageCurl book, float x, float y)
    {
        var rt = book.RectTransform;
        var r = rt.Rect;
        return UIProjection.UIToScreen(rt, rt.TransformPoint(new Vector3(r.XMin + x, r.YMin + y, 0)));
    }

    /// <summary>Presses near the page's outer lower corner, pulls it along the bottom edge and holds there until the corner has caught up.</summary>
    static void PullAlongBottom(TestDriver d, PageCurl book, float share)
    {
        d.Press(At(book, 4, 2));
        for (var i = 1; i <= 20; i++) d.Move(At(book, 400 * share * i / 20, 2));
        d.RunFrames(60);
    }

    [Theory]
    [InlineData("even", 1f)]
    [InlineData("the plaster's", 1.7f)]
    [InlineData("keen", 5f)]
    public void AReleaseJustShortOfItsShareSpringsBackAndJustPastItTurnsThePage(string name, float sensitivity)
    {
        var threshold = 1 / (sensitivity + 1);
        var (d, book, heard) = Book(sensitivity);
        using (d)
        {
            PullAlongBottom(d, book, threshold - 0.03f);
            Assert.Equal(PageCurl.CurlState.Dragging, book.State);
            d.Release();
            Assert.Equal(new[] { "drag" }, heard);
            d.RunSeconds(0.6f);
            Assert.Equal(new[] { "drag", "end", "back" }, heard);
            Assert.Equal(Vector2.Zero, book.Corner);

            // It can be grabbed again.
            heard.Clear();
            PullAlongBottom(d, book, threshold + 0.03f);
            d.Release();
            Assert.Equal(new[] { "drag", "flip" }, heard);
            d.RunSeconds(0.45f);
            Assert.DoesNotContain("finished", heard);
            d.RunSeconds(0.1f);
            Assert.Equal(new[] { "drag", "flip", "end", "finished" }, heard);
            Assert.Equal(PageCurl.CurlState.Done, book.State);
            Assert.True(Vector2.Distance(new Vector2(400 * PageCurl.CompleteShare, 0), book.Corner) < 0.01f, name);
        }
    }

    [Fact]
    public void AResetLaysATurnedPageFlatForAnotherTurnAndEndsARunningTurnSilently()
    {
        var (d, book, heard) = Book(1f);
        using (d)
        {
            PullAlongBottom(d, book, 0.8f);
            d.Release();
            d.RunSeconds(0.6f);
            Assert.Equal(PageCurl.CurlState.Done, book.State);

            book.ResetPage();
            Assert.Equal(PageCurl.CurlState.Idle, book.State);
            Assert.Equal(Vector2.Zero, book.Corner);
            heard.Clear();
            // Turned again, and reset while the turn completes: the finish never comes.
            PullAlongBottom(d, book, 0.8f);
            d.Release();
            Assert.Equal(new[] { "drag", "flip" }, heard);
            book.ResetPage();
            d.RunSeconds(0.6f);
            Assert.Equal(new[] { "drag", "flip" }, heard);
            Assert.Equal(Vector2.Zero, book.Corner);
        }
    }

    [Fact]
    public void APressOnTheEmptyRightPageIsNotAGrab()
    {
        var (d, book, heard) = Book(1f);
        using (d)
        {
            d.Press(At(book, 300, 50));
            d.Move(At(book, 350, 50));
            d.Release();
            Assert.Empty(heard);
            Assert.Equal(PageCurl.CurlState.Idle, book.State);
        }
    }

    [Fact]
    public void TheFoldedPartIsTheMirrorOfThePageAcrossTheFoldAndTheFrontKeepsTheRest()
    {
        var (d, book, _) = Book(1f);
        using (d)
        {
            // The corner pulled to the middle of the bottom: the fold is the vertical line x = 100.
            PullAlongBottom(d, book, 0.5f);
            var mesh = new UIMesh();
            book.Populate(mesh);
            var r = book.RectTransform.Rect;
            var quads = mesh.All.Where(q => q.Texture == book.Front!.Texture).ToArray();
            Assert.Equal(4, quads.Length); // two triangles of the front, two of the flap
            var xs = quads.SelectMany(q => new[] { q.BottomLeft.X, q.BottomRight.X, q.TopRight.X }).Select(x => x - r.XMin).ToArray();
            Assert.InRange(xs.Min(), 97f, 103f);
            Assert.InRange(xs.Max(), 197f, 203f);
            // Every piece carries its own corner coordinates; the flap's are mirrored (u runs 1 - x / width).
            Assert.All(quads, q => Assert.NotNull(q.CornerUv));
            Assert.Contains(mesh.All, q => q.Texture != book.Front!.Texture);
        }
    }

    [Fact]
    public void ClippingAConvexPolygonKeepsTheInsideAndAddsTheCrossings()
    {
        Vector2[] square = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];
        var half = PageCurl.Clip(square, p => 1 - p.X);
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 2), new Vector2(0, 2) }, half);
        Assert.Empty(PageCurl.Clip(square, p => -1 - p.X));
    }
}
