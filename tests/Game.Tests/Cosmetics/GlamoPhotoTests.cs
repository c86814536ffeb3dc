using Core.Mgr;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Scenes;
using Glamo.Scripts.UI;
using Glamo.Scripts;
using Glamo.Scripts.UI._RoleSelectUI;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Cosmetics;

public class GlamoPhotoTests
{
    const string Role = "juese_15";

    /// <summary>
    /// The cosmetics game entered with the role half dressed, her task under way, so the chat leads
    /// straight to the step strip, whose photo button opens the photo screen.
    /// </summary>
    static (GlamoVisit v, CaptureUI photo, GameObject bg) Photo(Action? prepare = null)
    {
        var v = new GlamoVisit(Role, beforeEntering: () =>
        {
            EconomyDataModel.MiniGameTicketsCount = 5;
            GlamoDataModel.SetRoleState(Role, 1);
            GlamoDataModel.SetRoleTask(Role, 1);
            GlamoDataModel.SetRoleSchedule(Role, 77);
            GlamoDataModel.SetRoleGlamo(Role, "TouFa", new[] { 2, 4 });
            GlamoDataModel.SetRoleCurGlamo(Role, "TouFa", 4);
            ProgressMgr.Ins.SetGlamoIndex(Role, "TouFa", 4);
            prepare?.Invoke();
        });
        var steps = v.WaitFor<StepSelectUI>("the step strip");
        // The room of the scene, which the photo moves between its layers.
        var bg = GlamoBGLoad.BGObj!;
        Assert.Same(GameObject.Find(GlamoScene.BackgroundName), bg);
        v.D.RunSeconds(StepSelectUI.PhotoButtonDelay + 0.1f);
        Flows.HomeJourneyTests.Tap(v.D, steps.btnCapture);
        var photo = v.WaitFor<CaptureUI>("the photo screen");
        // The camera goes to her face first, and nothing takes a tap meanwhile.
        v.D.RunUntil(() => !Util.IsRayMaskOpen, 120, "the camera at her face");
        return (v, photo, bg);
    }

    static string RolePhotoPath()
    {
        Assert.True(PersistFolder.TryGet(RoleCard.GalleryFolder, out var folder));
        return RoleCard.PhotoPath(folder, Role);
    }

    [Fact]
    public void The_shutter_keeps_the_roles_photo_clears_her_task_and_opens_the_win_screen_with_the_picture()
    {
        var (v, photo, bg) = Photo(() =>
        {
            // An older photo of the role, which this one replaces.
            Assert.True(PersistFolder.TryGet(RoleCard.GalleryFolder, out var folder));
            File.WriteAllBytes(RoleCard.PhotoPath(folder, Role), new byte[] { 1, 2, 3 });
        });
        using var _ = v;
        var layers = new List<int>();
        EventMgr.RegHandler(EGlamo.OnChangeRoleLayer, _ => layers.Add(bg.Layer));
        var wins = 0;
        EventMgr.RegHandler(EGameLife.OnGameWin, _ => wins++);
        Assert.True(photo.btnBackGlamo!.GameObject.ActiveSelf);

        Flows.HomeJourneyTests.Tap(v.D, photo.btnCapture);
        v.D.RunSeconds(0.4f);
        Assert.Equal(1, wins);
        Assert.Equal(new[] { 0 }, layers);
        // The role's photo saw the room; the win screen's picture did not, and the room is back on its layer.
        Assert.Equal(0, bg.Layer);
        var tool = CaptureTool.Ins!;
        Assert.Equal((0f, 3.05f, 16.5f), (tool.Transform.Position.X, tool.Transform.Position.Y, tool.camera.OrthographicSize));

        Assert.Equal(3, CaptureUI.LastWrites.Count);
        Screens.TestLevels.WaitForPhotoWrites();
        var bytes = File.ReadAllBytes(RolePhotoPath());
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, bytes[..2]);
        var decoded = ImageCodec.Decode(bytes)!;
        Assert.Equal((CaptureUI.GlamoPhotoWidth, CaptureUI.GlamoPhotoHeight), (decoded.Width, decoded.Height));
        Assert.Equal(RolePhotoPath(), photo.photoLocalPath);
        // The care pair is taken as on every photo.
        Assert.Equal(1, Glamo.Scripts.UI.GalleryUI.GalleryUI.CurNativePhotoCount);

        Assert.Equal(2, GlamoDataModel.GetRoleTask(Role));
        Assert.Equal(2, GlamoDataModel.GetRoleState(Role));
        Assert.Equal(1, GlamoDataModel.GetRoleState(MiniGameDataModel.roleList[1]));
        Assert.Empty(GlamoDataModel.GetRoleGlamo(Role, "TouFa"));
        Assert.Equal(-1, ProgressMgr.Ins.GetGlamoIndex(Role, "TouFa"));
        Assert.Equal(77, GlamoDataModel.GetRoleSchedule(Role));

        v.D.RunUntil(() => v.Screen<WinUI_Glamo>() is { activeSelf: true }, 60, "the win screen");
        var win = v.Screen<WinUI_Glamo>()!;
        var picture = win.glamoUI.roleImg!.Texture!;
        Assert.Equal((WinUI_Glamo.PhotoWidth, WinUI_Glamo.PhotoHeight), (picture.Width, picture.Height));
        Assert.Equal("77%", win.glamoUI.piPeitxt!.Value);
        v.D.RunSeconds(1.3f);
        Assert.False(photo.Alive());
        Assert.Null(v.Screen<RoleFinishUI>());
        Assert.False(Util.IsRayMaskOpen);

        // Closing the win screen lets the picture go, and the dressing room's lights with it.
        Assert.NotNull(v.Screen<DIYUI>());
        UIMgr.Ins!.OnClose<WinUI_Glamo>();
        v.D.RunFrames(2);
        Assert.False(picture.Alive());
        Assert.Null(v.Screen<DIYUI>());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Back_returns_to_the_dressing_with_the_room_on_the_photo_layer_and_nothing_taken()
    {
        var (v, photo, bg) = Photo();
        using var _ = v;
        var starts = 0;
        EventMgr.RegHandler(EGlamo.OnStartGlamo, _ => starts++);
        Flows.HomeJourneyTests.Tap(v.D, photo.btnBackGlamo);
        v.D.RunFrames(3);
        Assert.False(photo.Alive());
        Assert.NotNull(v.Screen<GameUI>());
        Assert.Equal(RoleLayerMode.CaptureLayer, bg.Layer);
        Assert.Equal(1, starts);
        Assert.Equal(1, GlamoDataModel.GetRoleTask(Role));
        Assert.Equal(new[] { 2, 4 }, GlamoDataModel.GetRoleGlamo(Role, "TouFa"));
        Assert.False(File.Exists(RolePhotoPath()));
    }
}
