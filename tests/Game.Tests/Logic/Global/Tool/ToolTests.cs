/*
 * Checks what BaseTool gives the tools built on it: keeping above the banner line, sliding in and
 * out, following the pointer, ordering and marking the selection cards, and running an action when
 * an animation ends. Each test makes a CareWorld, takes a tool from it and steps time or the
 * pointer through its driver. Measured builds the bodies for the banner tests and Cards the icons
 * for the strip tests. PlayingTool is a small subclass through which a test can reach the play
 * helpers.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;
using Core.Mgr;
using Engine.UI;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;
using Xunit;

namespace Game.Tests.Logic.Global.Tool;

public class ToolTests
{
    /// <summary>A 2 by 4 picture (box collider or sprite), the lower half of the view being y from -5 to 0.</summary>
    static GameObject Measured(bool boxCollider, float angle = 0f, float parentScaleY = 1f)
    {
        var parent = new GameObject("Holder");
        parent.Transform.LocalScale = new Vector3(1, parentScaleY, 1);
        var go = GameObject.Create("Body", parent.Transform);
        go.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(Texture2D.Solid(200, 400, Color.White), 100);
        // The collider has the same 2 by 4 size as the picture, so both ways of measuring start
        // from equal numbers.
        if (boxCollider) go.AddComponent<BoxCollider2D>().Size = new Vector2(2, 4);
        go.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        return go;
    }

    /// <summary>
    /// The last value is the expected distance from the measured point down to the bottom. A box
    /// measured at its own point gives half its height whatever accessToAll says; otherwise 0 gives
    /// nothing, 1 the full height of 4 and 2 half of it. A quarter turn gives half the width, 2 / 2
    /// = 1, sixty degrees gives 2 * cos 60 = 1, and a parent scaled by 2 gives 4 * 2 / 2 = 4.
    /// </summary>
    [Theory]
    [InlineData("box, own point", true, true, 0, 0f, 1f, 2f)]
    [InlineData("box, own point, whatever the rule", true, true, 1, 0f, 1f, 2f)]
    [InlineData("box, dragged point, none", true, false, 0, 0f, 1f, 0f)]
    [InlineData("box, dragged point, full", true, false, 1, 0f, 1f, 4f)]
    [InlineData("box, dragged point, half", true, false, 2, 0f, 1f, 2f)]
    [InlineData("sprite, none", false, true, 0, 0f, 1f, 0f)]
    [InlineData("sprite, full", false, false, 1, 0f, 1f, 4f)]
    [InlineData("sprite, half", false, true, 2, 0f, 1f, 2f)]
    [InlineData("box, a quarter turn measures the width", true, true, 0, 90f, 1f, 1f)]
    [InlineData("box, sixty degrees halves the height", true, true, 0, 60f, 1f, 1f)]
    [InlineData("box, under a parent twice as tall", true, true, 0, 0f, 2f, 4f)]
    public void TheBannerLineKeepsTheMeasuredBottomAboveIt(string name, bool box, bool isCurTool, int accessToAll, float angle, float parentScaleY, float extent)
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var obj = Measured(box, angle, parentScaleY);
        tool.MoveToolObj = obj;
        tool.isBoxCollider = box;
        tool.isCurTool = isCurTool;
        tool.accessToAll = accessToAll;
        var line = w.Camera.GetPos(0, BaseTool.BannerLineY).Y;
        Assert.Equal(-4.15f, line, 4);
        // The measured point: the body itself, or the dragged tool.
        var measured = isCurTool ? obj.Transform : tool.Transform;
        // The 0.01 keeps the point clear of the limit, so rounding cannot decide the result. For
        // an extent of 2 the point sits at -4.15 + 2 + 0.01 = -2.14.
        measured.Position = new Vector3(0, line + extent + 0.01f, 0);
        Assert.True(tool.IsContactBannner(obj), name);
        Assert.Equal(extent, tool.BannerExtent(obj), 4);
        measured.Position = new Vector3(0, line + extent - 0.25f, 0);
        // This is read after the placement because in the dragged-point cases the measured point
        // is the tool itself.
        var draggedBefore = tool.Transform.Position.Y;
        Assert.False(tool.IsContactBannner(obj), name);
        // A body 0.25 too low makes the call return false and lifts the tool by just that much. It
        // is the tool that moves, even when the body was the thing measured.
        Assert.Equal(draggedBefore + 0.25f, tool.Transform.Position.Y, 4);
        // The collider that measured it stays as it was.
        if (box) Assert.True(obj.GetComponent<BoxCollider2D>()!.Enabled);
    }

    [Fact]
    public void WithoutAnObjectNothingIsLiftedAndAGivenScaleIsKept()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        Assert.True(tool.IsContactBannner(null));
        var obj = Measured(false, 0, 3f);
        tool.toolScale = 0.5f;
        tool.isBoxCollider = true;
        // The tool's own scale replaces the parent's: 0.5 * 4 / 2 = 1, where the parent's scale of
        // 3 would give 6. The body has no collider of its own, so measuring it as a box has to add
        // one.
        Assert.Equal(0.5f * 4 / 2, tool.BannerExtent(obj), 4);
        // The collider added to measure takes no part in physics.
        Assert.False(obj.GetComponent<BoxCollider2D>()!.Enabled);
    }

    [Fact]
    public void MovingInStartsBeyondTheRightEdgeAndAllowsDraggingOnlyWhenItHasArrived()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var arrived = 0;
        // MoveIn returns an object to wait on, which must keep waiting until the tool arrives. Its
        // callback has to run once.
        var wait = tool.MoveIn(() => arrived++);
        // The tool is put at its starting place within the call itself, before any frame runs.
        Assert.Equal(w.ScreenPointOf(1.5f, -0.45f), tool.Transform.Position);
        Assert.False(tool.IsCanDrag);
        w.Driver.RunSeconds(0.25f);
        Assert.False(tool.IsCanDrag);
        Assert.True(wait.KeepWaiting);
        w.Driver.RunSeconds(0.3f);
        Assert.Equal((true, 1), (tool.IsCanDrag, arrived));
        Assert.False(wait.KeepWaiting);
        Assert.True(Vector3.Distance(w.ScreenPointOf(0, -0.45f), tool.Transform.Position) < 1e-4f);

        tool.MoveOut(true);
        w.Driver.RunSeconds(0.6f);
        // This form of MoveOut leaves the tool at full size, ten units to the right of OutsidePos.
        Assert.True(Vector3.Distance(tool.OutsidePos + new Vector3(10, 0, 0), tool.Transform.Position) < 1e-4f);
        Assert.Equal(Vector3.One, tool.Transform.LocalScale);
        tool.DragTarget = tool.Transform;
        var hidden = 0;
        // With DragTarget set and a callback given, moving out ends with the scale at zero, and
        // the callback runs once.
        tool.MoveOut(() => hidden++);
        w.Driver.RunSeconds(0.6f);
        Assert.Equal((1, Vector3.Zero), (hidden, tool.Transform.LocalScale));
    }

    [Fact]
    public void RelativeDragIgnoresThePressAndTheFirstHeldFrameThenFollowsTimesTheFactor()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        tool.IsCanDrag = true;
        tool.mouseMoveNum = 2;
        tool.Transform.Position = new Vector3(0, 1, 0);
        w.Driver.PressWorld(new Vector3(1, 1, 0));
        Assert.Equal(new Vector3(0, 1, 0), tool.Transform.Position);
        // The first held frame only sets the reference point, so this step of 0.5 is dropped. The
        // next one, (0.5, 0.25) times 2, takes the tool from (0, 1) to (1, 1.5).
        w.Driver.MoveWorld(new Vector3(1.5f, 1, 0));
        Assert.Equal(new Vector3(0, 1, 0), tool.Transform.Position);
        w.Driver.MoveWorld(new Vector3(2f, 1.25f, 0));
        Assert.True(Vector3.Distance(new Vector3(1f, 1.5f, 0), tool.Transform.Position) < 0.02f, $"{tool.Transform.Position}");
        // Moved far beyond the view's edge, the tool stops at the border.
        tool.mouseMoveNum = 4;
        // The step asks for 0.8 * 4 = 3.2 more, which would put the tool at x 4.2.
        w.Driver.MoveWorld(new Vector3(2.8f, 1.25f, 0));
        Assert.Equal(w.Camera.CurRightBorder, tool.Transform.Position.X, 3);
        w.Driver.Release();

        // With adsorption on, the tool goes to the pointer plus dragOffset: (-1, -1) + (0, 0.5) =
        // (-1, -0.5). The factor, still 4, plays no part.
        tool.IsAdsorption = true;
        tool.dragOffset = new Vector2(0, 0.5f);
        w.Driver.PressWorld(new Vector3(-1, 0, 0));
        w.Driver.MoveWorld(new Vector3(-1, -1, 0));
        Assert.True(Vector3.Distance(new Vector3(-1, -0.5f, 0), tool.Transform.Position) < 0.02f, $"{tool.Transform.Position}");
    }

    /// <summary>
    /// The icon name goes to both the game object, which the ordering test reads, and the sprite,
    /// which the marking test hands over. ToList matters because a lazy sequence would build a new
    /// set of cards each time it was walked.
    /// </summary>
    static List<SelectCard> Cards(Transform strip, params string[] icons) => icons.Select(name =>
    {
        var go = GameObject.CreateUI(name, strip);
        var card = go.AddComponent<SelectCard>();
        card.imgIcon = go.AddComponent<Image>();
        card.imgIcon.Sprite = Sprite.Create(Texture2D.Solid(4, 4, Color.White), 100, name);
        return card;
    }).ToList();

    [Fact]
    public void SharedStyleCardsMoveToThePlacesFromTheThirdOnInListOrder()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var strip = GameObject.CreateUI("Strip").Transform;
        var cards = Cards(strip, "kh_1", "kh_2", "kh_3", "ty_a", "ty_nv_b", "ty_c");
        EventMgr.Notify(EToolSelectEvent.CardSorting, ValueTuple.Create(cards));
        // The first two cards keep their places, then ty_a and ty_c take the third and fourth.
        // ty_nv_b is not treated as a shared style despite its ty prefix, so it stays behind kh_3.
        Assert.Equal(new[] { "kh_1", "kh_2", "ty_a", "ty_c", "kh_3", "ty_nv_b" }, strip.Children.Select(c => c.Name));
    }

    [Fact]
    public void UnlockedCardsOfTheOpenStripAreMarkedButNeverTheFirst()
    {
        using var w = new CareWorld();
        w.Screens.Add<ToolSelectUI>("ToolSelectUI");
        UIMgr.Ins!.OnOpen<ToolSelectUI>();
        // The screen has to be registered, opened and brought in, in that order, before GetUI can
        // return it.
        w.Screens.Arrive();
        var strip = UIMgr.Ins.GetUI<ToolSelectUI>()!;
        strip.allSelectCard = Cards(strip.Transform, "kh_1", "kh_2", "kh_3");
        foreach (var name in new[] { "kh_1", "kh_3" }) IconDataClass.SetToolUnlock(name, true, "");
        var tool = w.Tool<BaseTool>();
        tool.ChangeIconState(strip.allSelectCard.Select(c => c.imgIcon!.Sprite!).ToList());
        // kh_1 is unlocked but stays normal because it comes first, kh_2 was never unlocked, and
        // only kh_3 gets the mark.
        Assert.Equal(new[] { SelectCardState.Normal, SelectCardState.Normal, SelectCardState.isUnLock }, strip.allSelectCard.Select(c => c.CurSelectCardState));
    }

    /// <summary>The kit's "play, then" made reachable from a test.</summary>
    public sealed class PlayingTool : BaseTool
    {
        public TrackEntry? Play(SkeletonAnimation? s, Action then, bool whileAlive) => Plays(s, "work", whileAlive ? WhileAlive(then) : then);
    }

    [Fact]
    public void PlayThenRunsAtTheAnimationsEndAndOnlyTheGuardedFormStopsWithTheTool()
    {
        using var w = new CareWorld();
        var page = new AtlasPage("kit-page", new Texture2D(10, 10, "kit-page"));
        var atlas = new Atlas("kit");
        atlas.AddRegion(AtlasRegion.Create("body", page, new Rect(0, 0, 10, 10)));
        // The animation moves nothing; only its length of 0.5 s matters to the test.
        var data = new SkeletonBuilder("kit", atlas).Bone("root").Slot("body", "root", "body").Region("body", "body")
            .Animation("work", _ => { }, 0.5f).Build();
        SkeletonAnimation Skeleton(string name)
        {
            var s = new GameObject(name).AddComponent<SkeletonAnimation>();
            s.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
            return s;
        }
        SkeletonAnimation first = Skeleton("First"), second = Skeleton("Second");

        var tool = w.Tool<PlayingTool>();
        var ran = new List<string>();
        // Without a skeleton there is no track entry, and the action is dropped rather than run at
        // once, as the empty list further down shows.
        Assert.Null(tool.Play(null, () => ran.Add("none"), false));
        tool.Play(first, () => ran.Add("kept"), true);
        // The two waits fall on either side of the end, at 0.3 s and 0.6 s of a 0.5 s animation.
        w.Driver.RunSeconds(0.3f);
        Assert.Empty(ran);
        w.Driver.RunSeconds(0.3f);
        Assert.Equal(new[] { "kept" }, ran);

        tool.Play(first, () => ran.Add("guarded"), true);
        // Each action gets its own skeleton, so neither animation replaces the other. The
        // skeletons are separate objects and play on after the tool is destroyed, leaving the
        // guard as the only difference.
        tool.Play(second, () => ran.Add("unguarded"), false);
        EngineObject.Destroy(tool.GameObject);
        w.Driver.RunSeconds(0.6f);
        Assert.Equal(new[] { "kept", "unguarded" }, ran);
    }
}
