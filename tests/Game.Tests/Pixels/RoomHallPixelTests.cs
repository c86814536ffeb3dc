/*
 * Sets up one hall room with three toys, the third marked finished, and renders it through a
 * camera of its own into a 360 by 640 texture. The test counts the skeleton animations in the room
 * as eggs and looks for the middle egg's cream shell in the picture.
 */
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.HallRoom;
using Xunit;

namespace Game.Tests.Pixels;

public class RoomHallPixelTests
{
    [PixelFact]
    public void A_room_of_the_hall_shows_its_shelf_its_eggs_and_a_finished_toy()
    {
        var (shot, eggs) = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            GameSetup.Boot(loadStartScene: false);
            var cam = new GameObject("HallCamera").AddComponent<Engine.Graphics.Camera>();
            cam.OrthographicSize = 4.8f;
            cam.BackgroundColor = Game.Content.Palette.Cream;
            cam.Transform.Position = new Vector3(0, 0, -10);
            // Stored before EnterRoom, so the room is built with Y3 already finished. That leaves
            // Y1 and Y2 as the two eggs expected below.
            Engine.Storage.PlayerPrefs.SetInt(RoomHallManager.FinishedPrefix + "Y3", 1);
            var hall = new GameObject("RoomHallManager").AddComponent<RoomHallManager>();
            hall.HallRoom.Add(new RoomHallInfo { RoomHall_List = { "Y1", "Y2", "Y3" } });
            hall.EnterRoom(0);
            d.RunFrames(20);
            var rt = new RenderTexture(360, 640, "hall-shot");
            cam.TargetTexture = rt;
            cam.Render(r);
            r.ReadBack(rt, rt.Texture);
            File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "murmel-room-hall.png"), ImageCodec.EncodePng(rt.Texture));
            return (rt.Texture, hall.m_midRoom!.GetComponentsInChildren<Engine.Skeleton.SkeletonAnimation>().Length);
        });
        Assert.Equal(2, eggs);
        Assert.False(Golden.IsUniform(shot));
        // The middle egg stands in the middle cell: its cream shell covers a good part of the mint niche.
        var cream = 0;
        // An 80 by 80 box round the shot's centre (180, 320). More than 600 of its 6400 pixels, a
        // little over 9 %, must be cream.
        for (var x = 140; x < 220; x++)
            for (var y = 280; y < 360; y++)
                if (shot.GetPixel32(x, y) is { R: > 245, G: > 235, B: > 220 }) cream++;
        Assert.True(cream > 600, $"{cream} cream pixels in the middle cell");
    }
}
