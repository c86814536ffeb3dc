/*
 * Follows the closing show of a completed room by running time forward and checking what is
 * visible at chosen moments. Most tests take a room one purchase short from NearlyDone, complete
 * it with ShowFur(1) and read the controller, the screen and the room. Two tests build a small
 * room by hand and start the show directly with PlayReShow. Times add up over the RunSeconds calls
 * since the start, so changing one step shifts the later checks in the same test.
 */
using Core.Extension.AppFlyerEvent;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Logic.Global.UI;
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.ZhuangXiu;

public class FinaleTests
{
    /// <summary>A room with every route bought out but the last item of route 1, entered and its dog offer closed.</summary>
    static (RoomDriver r, ZhuangXiuUI ui) NearlyDone(int room, bool dog = true)
    {
        var r = new RoomDriver();
        for (var k = 1; k <= 3; k++) ZhXSave.SetRouteLv(room, k, k == 1 ? 5 : 6);
        if (dog) ZhXSave.SetRvDog(room, 1);
        // Enter takes no room number, so roomId and the saved levels have to be in place before it
        // is called.
        ModuleMgr.Ins.roomId = room;
        var ui = r.Enter();
        return (r, ui);
    }

    /// <summary>
    /// Room 1 is a plain room. The checks sit just before and just after each expected moment,
    /// which leaves room for the length of a frame.
    /// </summary>
    [Fact]
    public void PlainRoomEmptiesBehindThePictureAndBringsItsGroupsBackFromFiveSevenOnePerHalfSecond()
    {
        var (r, ui) = NearlyDone(1);
        using var _ = r;
        // The counter lives in a shared instance, so the test compares with its earlier value
        // instead of a fixed number.
        var unlocks = AppFlyerEventModel.Instance.UnlockRoom;
        r.Ctrl.ShowFur(1);
        Assert.NotNull(r.Ctrl.Finale);
        Assert.Equal(unlocks + 1, AppFlyerEventModel.Instance.UnlockRoom);
        var root = r.Ctrl.mRoomCtrl!.Transform;
        // The last three children of the root are its other parts, the dog among them, and do not
        // take part in the emptying. The children before them are the furniture groups.
        var groups = root.Children.Take(root.ChildCount - 3).Select(t => t.GameObject).ToArray();
        // 0.95 s and then 1.05 s enclose the moment, one second in, when the picture object is
        // switched on.
        r.D.RunSeconds(0.95f);
        Assert.False(ui.obj_finish!.ActiveSelf);
        r.D.RunSeconds(0.1f);
        Assert.True(ui.obj_finish.ActiveSelf);
        Assert.False(r.Ctrl.canMove);
        r.D.RunSeconds(1.0f); // 2.05 s: the picture is fading in
        // The range is wide on purpose: it shows that the fade is in progress without fixing its
        // value at one frame.
        Assert.InRange(ui.img_finishBg!.Color.A, 0.3f, 0.95f);
        Assert.All(groups, g => Assert.True(g.ActiveSelf));
        r.D.RunSeconds(0.5f); // 2.55 s: emptied
        Assert.All(groups, g => Assert.False(g.ActiveSelf));
        Assert.True(r.Ctrl.mRoomCtrl.ani_dog!.GameObject.ActiveSelf); // a plain room's dog is among its other parts
        r.D.RunSeconds(0.5f); // 3.05 s: the picture is opaque from 3 s to 4 s
        Assert.Equal(1f, ui.img_finishBg.Color.A, 3);
        // 3.05 + 2.6 = 5.65 s and the next step gives 5.75 s, so the first group must return
        // between the two, around 5.7 s. The second is then due about 6.2 s and is checked at 6.25
        // s.
        r.D.RunSeconds(2.6f); // 5.65 s
        Assert.False(groups[0].ActiveSelf);
        r.D.RunSeconds(0.1f); // 5.75 s
        Assert.True(groups[0].ActiveSelf);
        Assert.False(groups[1].ActiveSelf);
        r.D.RunSeconds(0.5f);
        Assert.True(groups[1].ActiveSelf);
        // The floor is caught in the middle of its wipe. A finished wipe puts the default sprite
        // shader back, so checking much later would fail.
        Assert.Equal(DiBanAnim.ShaderName, groups[1].GetComponentsInChildren<DiBanAnim>()[0].srDiBan!.Material!.ShaderName);
        RoomDriver.AssertNoErrors();
    }

    /// <summary>
    /// Room 3 has FurnitureEffects, so the order differs from a plain room: the floors come back
    /// first and together, the other groups follow one by one, and the dog stays hidden until the
    /// end.
    /// </summary>
    [Fact]
    public void EffectRoomShowsOnlyItsDefaultFloorsThenWipesTheFloorsInTogetherAndHidesTheDogMeanwhile()
    {
        var (r, ui) = NearlyDone(3);
        using var _ = r;
        var fx = r.Ctrl.mRoomCtrl!.FurnitureEffects!;
        var dog = r.Ctrl.mRoomCtrl.ani_dog!.GameObject;
        r.Ctrl.ShowFur(1);
        r.D.RunSeconds(2.55f);
        Assert.False(dog.ActiveSelf);
        // ActiveInHierarchy is needed because a piece can keep its own active flag while the group
        // above it is switched off.
        var shown = fx.furnitureList.Where(p => p.ActiveInHierarchy).Select(p => p.Name).ToArray();
        Assert.Equal(new[] { "1_0" }, shown);
        r.D.RunSeconds(1.0f); // 3.55 s
        var floor = fx.furnitureList.Single(p => p.Name == "1_2");
        Assert.True(floor.ActiveInHierarchy);
        // The mask is enabled only for the wipe; floors at rest have it disabled.
        Assert.True(floor.GetComponent<Engine.Graphics.SpriteMask>()!.Enabled);
        Assert.False(fx.defaultStaticFurnitureList[0].ActiveSelf);
        // Floors are told apart by the tag on their group, and the remaining groups keep the order
        // in which they return.
        var others = fx.furnituresParentDic.Where(kv => kv.Value.Tag != FurnitureEffects.FloorTag).Select(kv => kv.Value).ToArray();
        Assert.True(others[0].ActiveSelf);
        Assert.False(others[1].ActiveSelf);
        r.D.RunSeconds(0.5f);
        Assert.True(others[1].ActiveSelf);
        // Two groups are already back, so half a second for each group in the list leaves about
        // one second over for the dog to reappear.
        r.D.RunSeconds(0.5f * others.Length);
        Assert.True(dog.ActiveSelf);
        RoomDriver.AssertNoErrors();
    }

    /// <summary>
    /// Completing a room that has a successor opens that successor, changes roomId and counts one
    /// more entry.
    /// </summary>
    [Fact]
    public void CompletingRoomTwoUnlocksRoomThreeAndReloadsIntoItAsANewEntry()
    {
        var (r, _) = NearlyDone(2);
        using var __ = r;
        var entries = ModuleMgr.Ins.numOfZhuangXiu;
        r.Ctrl.ShowFur(1);
        r.D.RunUntil(() => ModuleMgr.Ins.roomId == 3, 900, "room 3");
        Assert.True(ZhXSave.IsRoomOpen(3));
        // The screen from NearlyDone belongs to the entry into room 2, so the checks use the one
        // that WaitBuilt returns after the reload.
        var ui = r.WaitBuilt();
        Assert.Equal(entries + 1, ModuleMgr.Ins.numOfZhuangXiu);
        Assert.False(ui.obj_finish!.ActiveSelf);
        RoomDriver.AssertNoErrors();
    }

    [Fact]
    public void CompletingTheLastRoomStaysInItWithoutScrollOrUnlockAndTheDragWorksAfterwards()
    {
        var (r, ui) = NearlyDone(4);
        using var _ = r;
        var content = ui.mRoomChooseCtrl!.Transform.GetChild(0).GameObject.GetComponent<Engine.UI.ScrollRect>()!.Content!;
        // Taken before the purchase, to show afterwards that the room list was not scrolled
        // towards a next room.
        var scrolled = content.AnchoredPosition;
        r.Ctrl.ShowFur(1);
        // Long enough for the whole show to end, so what follows describes the room at rest:
        // picture gone, drag allowed again.
        r.D.RunSeconds(12f);
        Assert.Equal(4, ModuleMgr.Ins.roomId);
        Assert.False(ui.mRoomChooseCtrl.GameObject.ActiveSelf);
        Assert.Equal(scrolled, content.AnchoredPosition);
        Assert.False(ui.obj_finish!.ActiveSelf);
        Assert.True(ui.obj_moveBtn!.GameObject.ActiveSelf);
        Assert.False(ui.btn_upgradeRoute1!.GameObject.ActiveSelf);
        Assert.True(r.Ctrl.canMove);
        var cam = global::Logic.Global.GameCamera.Ins!;
        var x = cam.Transform.Position.X;
        r.D.Drag(new[] { new System.Numerics.Vector2(300, 500), new System.Numerics.Vector2(200, 500) }, 10);
        Assert.True(cam.Transform.Position.X > x, "a drag to the left moves the garden's camera right");
        RoomDriver.AssertNoErrors();
    }

    /// <summary>
    /// A controller with nothing but its room, which lets PlayReShow run without the screen.
    /// </summary>
    static ZhuangXiuCtrl Controller(RoomCtrl room)
    {
        var ctrl = GameObject.Create("ctrl", null).AddComponent<ZhuangXiuCtrl>();
        ctrl.mRoomCtrl = room;
        return ctrl;
    }

    /// <summary>
    /// 4 by 4 pixels at 4 pixels per unit make a sprite one unit square.
    /// </summary>
    static GameObject Piece(Transform parent, string name)
    {
        var go = GameObject.Create(name, parent);
        go.AddComponent<Engine.Graphics.SpriteRenderer>().Sprite = Engine.Graphics.Sprite.Create(Engine.Graphics.Texture2D.Solid(4, 4, Color.White, name), 4, name);
        return go;
    }

    [Fact]
    public void PlainRootWithNothingButItsOtherPartsJustWaitsOutItsTimeline()
    {
        using var d = new Engine.Hosting.TestDriver(identity: GameSetup.Identity);
        var root = GameObject.Create("room", null);
        // These three are the whole root, so leaving out the last three children leaves 3 - 3 = 0
        // groups to hide or bring back.
        var parts = new[] { "Dog", "Borders", "Extras" }.Select(n => GameObject.Create(n, root.Transform)).ToArray();
        var ctrl = Controller(root.AddComponent<RoomCtrl>());
        ctrl.PlayReShow();
        // With no groups the show still runs its full length and ends between 5.6 s and 5.8 s.
        d.RunSeconds(5.6f);
        Assert.False(ctrl.Finale!.IsDone);
        d.RunSeconds(0.2f);
        Assert.True(ctrl.Finale.IsDone);
        Assert.All(parts, p => Assert.True(p.ActiveSelf));
    }

    [Fact]
    public void EffectRoomWithoutFloorsBringsItsGroupsBackRightAfterTheOneSecondWait()
    {
        using var d = new Engine.Hosting.TestDriver(identity: GameSetup.Identity);
        var holder = GameObject.Create("holder", null);
        // The inactive holder keeps the components from waking until the pieces and both
        // components are in place.
        holder.SetActive(false);
        var root = GameObject.Create("room", holder.Transform);
        Piece(root.Transform, "3_0");
        Piece(root.Transform, "3_1");
        Piece(root.Transform, "4_1");
        root.AddComponent<FurnitureEffects>();
        var room = root.AddComponent<RoomCtrl>();
        holder.SetActive(true);
        var fx = room.FurnitureEffects!;
        fx.DefaultFurnitureInitialize();
        // Level 2 stands for one item bought, so 3_1 replaces 3_0 in its group.
        fx.Load(2, new List<ZhuangXiuData> { new() { resourceName = "3_1" } });
        var ctrl = Controller(room);
        ctrl.PlayReShow();
        d.RunSeconds(2.55f);
        Assert.All(fx.furnituresParentDic, kv => Assert.False(kv.Value.ActiveSelf));
        // No group carries floors here, so nothing delays the others: group 3 is back by 3.55 s,
        // group 4 half a second later, and the show is over by 5.05 s.
        d.RunSeconds(1f); // 3.55 s
        Assert.True(fx.furnituresParentDic[0].Value.ActiveSelf);
        Assert.True(fx.furnitureList.Single(p => p.Name == "3_1").ActiveSelf);
        Assert.False(fx.furnituresParentDic[1].Value.ActiveSelf);
        d.RunSeconds(0.5f);
        Assert.True(fx.furnituresParentDic[1].Value.ActiveSelf);
        d.RunSeconds(1f);
        Assert.True(ctrl.Finale!.IsDone);
    }
}
