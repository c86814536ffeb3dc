/*
 * Checks the shipped room content against the configuration, so that a bad item name or a missing
 * object fails here and not in play. Both tests load the four room templates one after another
 * through AssetRegistry and run frames until the asynchronous load is done. The first compares
 * items, icons, texts and the dog's animations with the config; the second compares the room
 * borders with the camera's view.
 */
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.ZhuangXiu;

public class RoomContentTests
{
    [Fact]
    public void EveryShippedItemNamesOneFurnitureObjectAndOneIconOfItsRoomNeverADefault()
    {
        using var r = new RoomDriver();
        for (var room = 1; room <= 4; room++)
        {
            // Rooms are numbered from 1, the list from 0.
            var routes = ConfigMgr.Ins.allZhXList[room - 1];
            Assert.NotNull(routes);
            Assert.Equal(3, routes!.Count);
            var holder = GameObject.Create("holder", null);
            var op = AssetRegistry.InstantiateAsync(ZhuangXiuCtrl.RoomTemplateKey(room), System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity, holder.Transform);
            r.D.RunUntil(() => op.IsDone, 60, "room " + room);
            var ctrl = op.Result!.GetComponent<RoomCtrl>()!;
            Assert.Equal(room >= 3, ctrl.IsEffectRoom);
            foreach (var route in routes)
            {
                Assert.NotEmpty(route);
                foreach (var item in route)
                {
                    var name = item.resourceName!;
                    Assert.False(ZhXRules.IsDefault(name), $"room {room}: {name} is a default");
                    // Single fails on a missing name and on a duplicate alike, so an item can be
                    // matched by name without ambiguity.
                    Assert.Single(ctrl.mFurniture, f => f.Name == name);
                    Assert.Single(ctrl.mFurSprite, s => s.Name == name);
                    var words = global::Core.Mgr.Localize.LocalizeMgr.Ins!;
                    Assert.NotEqual(words.missingTextString, words.GetLocalizedValue(item.name!));
                }
            }
            Assert.NotNull(ctrl.ani_dog);
            // The names in animationName that the dog's skeleton really has must be as many as the
            // default idles.
            Assert.Equal(RoomCtrl.DefaultIdles.Length, ctrl.animationName.Count(n => ctrl.ani_dog!.Skeleton.Data.FindAnimation(n) != null));
            Assert.NotNull(ctrl.img_final);
        }
        Assert.DoesNotContain(Log.Errors, e => e.Message.Contains("ZhuangXiu"));
    }

    [Fact]
    public void OnlyTheGardenIsWiderThanTheView()
    {
        using var r = new RoomDriver();
        var view = global::Logic.Global.GameCamera.Ins!;
        // The view borders depend on the camera size, so the decoration scene's size is set before
        // they are read.
        view.gameCamera.OrthographicSize = ZhuangXiuCtrl.CameraSize;
        for (var room = 1; room <= 4; room++)
        {
            var op = AssetRegistry.InstantiateAsync(ZhuangXiuCtrl.RoomTemplateKey(room), System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity, null);
            r.D.RunUntil(() => op.IsDone, 60);
            var ctrl = op.Result!.GetComponent<RoomCtrl>()!;
            // True when the view reaches past both room borders, which leaves no room to drag;
            // room 4 is the one expected to differ.
            var narrower = view.CurLeftBorder < ctrl.leftBor!.Position.X && view.CurRightBorder > ctrl.rightBor!.Position.X;
            Assert.Equal(room != 4, narrower);
            EngineObject.Destroy(op.Result);
        }
    }
}
