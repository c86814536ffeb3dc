/*
 * Checks the hall of toy rooms by filling a RoomHallManager with made-up rooms and moving through
 * them with EnterRoom, the arrow methods and taps. The manager keeps the middle room at x 0 and
 * its neighbours 60 units to either side, as its own children; a room's LatticeModel holds cells
 * whose first child is the egg or the finished toy. Finished toys, the saved room and the star
 * flag come from PlayerPrefs, so tests write them before the hall reads them. Frames are run after
 * a change so that rooms can be built and removed before they are examined.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Skeleton;
using Engine.Storage;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.HallRoom;
using Xunit;

namespace Game.Tests.MaoZhan.HallRoom;

public class RoomHallTests
{
    /// <summary>
    /// Room r wants 3r stars and holds Y(3r+1) to Y(3r+3), so room 1 wants 3 and holds Y4, Y5 and
    /// Y6. The names let a test tell which room a cell came from.
    /// </summary>
    static RoomHallManager Hall(int rooms)
    {
        var hall = new GameObject("RoomHallManager").AddComponent<RoomHallManager>();
        for (var r = 0; r < rooms; r++)
            hall.HallRoom.Add(new RoomHallInfo { RoomHall_Name = "Room" + r, RoomHall_Star = r * 3, RoomHall_List = { $"Y{r * 3 + 1}", $"Y{r * 3 + 2}", $"Y{r * 3 + 3}" } });
        return hall;
    }

    /// <summary>
    /// Gives the clip on track 0, or null when the cell's first child has no skeleton or plays
    /// nothing.
    /// </summary>
    static string? Playing(GameObject cell) =>
        cell.Transform.GetChild(0).GameObject.GetComponent<SkeletonAnimation>()?.AnimationState.GetCurrent(0)?.Animation.Name;

    /// <summary>
    /// Looked up afresh at each use, because an arrow press makes another room the middle one;
    /// cells taken before a move belong to the old room.
    /// </summary>
    static LatticeModel Mid(RoomHallManager hall) => hall.m_midRoom!.GameObject.GetComponent<LatticeModel>()!;

    [Fact]
    public void A_room_shows_with_its_neighbours_and_the_arrows_stop_at_the_ends()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
        var hall = Hall(3);
        hall.EnterRoom(1);
        d.RunFrames(2);
        Assert.Equal(new[] { -60f, 0f, 60f }, new[] { hall.m_leftRoom!, hall.m_midRoom!, hall.m_rightRoom! }.Select(t => t.LocalPosition.X));
        Assert.Equal(1, Mid(hall).roomID);

        // To room 2: the old left room goes, and past the last room there is no new right room.
        hall.LeftButton();
        d.RunFrames(2);
        Assert.Equal(2, hall.midRoomIndex);
        Assert.Null(hall.m_rightRoom);
        Assert.Equal(2, Mid(hall).roomID);
        Assert.Equal(0f, hall.m_midRoom!.LocalPosition.X, 3);
        Assert.Equal(-60f, hall.m_leftRoom!.LocalPosition.X, 3);
        Assert.Equal(new[] { "Y7", "Y8", "Y9" }, hall.curRoomInfo);
        // Already at the last room, so the press is refused and move stays down, with no slide
        // begun.
        hall.LeftButton();
        Assert.False(hall.move);

        hall.RightButton();
        d.RunFrames(2);
        // Two presses lead from room 2 to room 0, with frames in between so that the second starts
        // from a settled hall.
        hall.RightButton();
        d.RunFrames(2);
        Assert.Equal(0, hall.midRoomIndex);
        Assert.Null(hall.m_leftRoom);
        hall.RightButton();
        Assert.False(hall.move);
        d.RunFrames(2);
        // At room 0 the middle and right rooms remain; a third child would be a room left behind
        // by the slides.
        Assert.Equal(2, hall.Transform.ChildCount);

        hall.DesTroyRoomHall();
        // Destroyed rooms are gone from the children once a frame has run.
        d.RunFrame();
        Assert.Equal(0, hall.Transform.ChildCount);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void In_a_room_of_eggs_the_first_is_chosen_and_a_tap_chooses_another_and_keeps_the_room()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
        var hall = Hall(2);
        hall.EnterRoom(0);
        d.RunFrames(3);
        var cells = Mid(hall).lattice;
        Assert.Equal("Y1", hall.curLatticeSelect);
        Assert.Equal(new[] { "Y1", "Y2", "Y3" }, cells.Select(c => c.Transform.GetChild(0).Name));
        // No toy of the room is finished, so the chosen egg rocks like the others rather than hopping.
        Assert.All(cells, c => Assert.Equal(LatticeModel.Idle, Playing(c)));

        // The room to the right has its eggs too, but the first choice stays.
        Assert.Equal("Y4", hall.m_rightRoom!.GameObject.GetComponent<LatticeModel>()!.lattice[0].Transform.GetChild(0).Name);

        hall.LeftButton();
        d.RunFrames(2);
        cells = Mid(hall).lattice;
        // Cell 2 of room 1 is Y6. The handler is called directly, so this covers the choice and
        // not the hit test.
        cells[2].GetComponent<ClickLattice>()!.OnClick();
        Assert.Equal("Y6", hall.curLatticeSelect);
        // A tapped egg hops even though no toy here is finished, unlike the egg chosen on entry.
        Assert.Equal(new[] { LatticeModel.Idle, LatticeModel.Idle, LatticeModel.Chosen }, cells.Select(Playing));
        Assert.Equal(1, PlayerPrefs.GetInt(RoomHallManager.RoomKey, 0));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_chosen_name_is_kept_when_a_room_shows_and_a_hall_file_that_is_not_one_leaves_the_hall_empty()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
        var hall = Hall(1);
        // Set before entering, so the room finds a choice already made and must not replace it
        // with its first egg, Y1.
        hall.curLatticeSelect = "Y2";
        hall.EnterRoom(0);
        d.RunFrames(3);
        Assert.Equal("Y2", hall.curLatticeSelect);
        var cells = Mid(hall).lattice;
        Assert.Equal(LatticeModel.Idle, Playing(cells[1]));

        var data = hall.GameObject.AddComponent<RoomHallData>();
        // The hall held one room until now; unreadable text empties it and logs an error naming
        // the file instead of throwing.
        data.Take("{ not json");
        Assert.Empty(hall.HallRoom);
        Assert.Contains(Log.Errors, e => e.Message.Contains("RoomHallData.json"));
        // The error was wanted here, so it is taken out of the shared log.
        Log.Clear();
    }

    [Fact]
    public void A_finished_toy_stands_in_its_cell_and_cannot_be_tapped()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
        // Written before EnterRoom, since the cells are built from this flag.
        PlayerPrefs.SetInt(RoomHallManager.FinishedPrefix + "Y2", 1);
        var hall = Hall(1);
        hall.EnterRoom(0);
        d.RunFrames(3);
        var cells = Mid(hall).lattice;
        Assert.Equal(new[] { "Y1", "Y3" }, hall.curRoomInfoIncomplete);
        var toy = cells[1].Transform.GetChild(0);
        Assert.Equal("Y2", toy.Name);
        Assert.NotEmpty(toy.GameObject.GetComponentsInChildren<Engine.Graphics.MeshRenderer>());
        // With neither a click handler nor a collider there is nothing in the cell for a tap to
        // reach.
        Assert.Null(cells[1].GetComponent<ClickLattice>());
        Assert.Null(cells[1].GetComponent<Engine.Physics2D.Collider2D>());
        // Some toys are finished, so the chosen egg hops.
        Assert.Equal("Y1", hall.curLatticeSelect);
        Assert.Equal(LatticeModel.Chosen, Playing(cells[0]));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_hall_panel_enters_a_room_in_place_of_the_catalogue_and_counts_the_stars_still_wanted()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
        var hall = Hall(3);
        hall.LockStarsCount = 2;
        PlayerPrefs.SetInt(RoomHallManager.RoomKey, 1);
        PlayerPrefs.SetInt(RoomHallManager.AddStarKey, 1);
        var ui = new GameObject("RM_UI");
        // Kept inactive while its fields are filled, because showing the panel is what makes it
        // open the saved room and set the two canvas groups.
        ui.SetActive(false);
        var manager = ui.AddComponent<RM_UI_Manager>();
        manager.RoomHall_UI = new GameObject("Hall").AddComponent<Engine.UI.CanvasGroup>();
        manager.Catalogue_UI = new GameObject("Catalogue").AddComponent<Engine.UI.CanvasGroup>();
        manager.RoomHall_UI.Alpha = 0;
        ui.SetActive(true);
        d.RunFrames(2);
        // Shown, it opens the saved room; half a second later the star flag is taken down.
        Assert.Equal(1, hall.midRoomIndex);
        d.RunSeconds(0.6f);
        // The default of 1 makes a missing key fail too: the flag has to be stored as 0.
        Assert.Equal(0, PlayerPrefs.GetInt(RoomHallManager.AddStarKey, 1));

        manager.EnterRoom(2);
        d.RunFrames(2);
        Assert.Equal(2, hall.midRoomIndex);
        // Room 2 is the last, so it has a left neighbour and no right one; more children would
        // mean rooms of the earlier entry stayed.
        Assert.Equal(2, hall.Transform.ChildCount);
        Assert.Equal((1f, true), (manager.RoomHall_UI.Alpha, manager.RoomHall_UI.BlocksRaycasts));
        // Alpha alone would leave an invisible catalogue catching taps, so its raycast blocking
        // has to go as well.
        Assert.Equal((0f, false), (manager.Catalogue_UI.Alpha, manager.Catalogue_UI.BlocksRaycasts));
        // The result is the room's star price less LockStarsCount: 0 − 2, 3 − 2 and 6 − 2. A
        // negative number means more stars than needed.
        Assert.Equal(new[] { -2, 1, 4 }, Enumerable.Range(0, 3).Select(manager.surplusStars));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_second_visit_keeps_the_first_manager_and_its_choice()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
        var first = Hall(1);
        first.curLatticeSelect = "Y3";
        // As the module scene builds it on a later visit.
        SceneManager.LoadScene(Game.Content.MaoZhan.MaoZhanScenes.ModuleScene);
        d.RunFrames(3);
        // Inactive objects are searched too, so a second manager that was merely switched off
        // would also be found.
        var second = Objects.FindObjectsOfType<RoomHallManager>(true).Where(m => !ReferenceEquals(m, first)).ToArray();
        Assert.Empty(second);
        Assert.Same(first, RoomHallManager.Ins);
        Assert.Equal("Y3", RoomHallManager.Ins!.curLatticeSelect);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_shipped_hall_file_reaches_the_hall()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
        var hall = new GameObject("RoomHallManager").AddComponent<RoomHallManager>();
        hall.GameObject.AddComponent<RoomHallData>();
        // The file does not arrive in the call that adds the component, so the test steps the game
        // until rooms are counted.
        d.RunUntil(() => hall.roomAllCount > 0, 120, "the hall file");
        Assert.All(hall.HallRoom, r => Assert.Equal(3, r.RoomHall_List.Count));
        // The file may list fewer rooms than there are prefabs, but not more, or a room would have
        // nothing to show.
        Assert.True(hall.roomAllCount <= Game.Content.MaoZhan.HallRoom.RoomHallPrefabs.Rooms);
        Assert.Empty(Log.Errors);
    }
}
