using Core.Extension;
using Engine.Core;

namespace Logic.ZhuangXiu;

/// <summary>
/// Puts a room template into the state its route levels describe. The decoration scene and the home
/// background both restore through here, so the two can never show a room differently.
/// </summary>
public static class RoomFurnishing
{
    /// <summary>
    /// A plain room: each bought item's object is shown and the other children of its group hidden,
    /// route 1 to 3 in list order. An effect room: defaults first, then each route's bought items.
    /// </summary>
    public static void Restore(RoomCtrl room, IReadOnlyDictionary<string, GameObject> byName, IReadOnlyList<List<ZhuangXiuData>> routes, IReadOnlyList<int> levels)
    {
        if (room.FurnitureEffects is { } effects)
        {
            effects.DefaultFurnitureInitialize();
            for (var r = 0; r < routes.Count; r++) effects.Load(levels[r], routes[r]);
            return;
        }
        for (var r = 0; r < routes.Count; r++)
        {
            var route = routes[r];
            for (var i = 0; i < ZhXRules.Bought(levels[r], route.Count); i++)
            {
                if (route[i].resourceName is not { } name || !byName.TryGetValue(name, out var go))
                {
                    Log.Warn($"Room {room.Name} has no furniture '{route[i].resourceName}'");
                    continue;
                }
                go.SetActive(true);
                if (go.Transform.Parent is { } group)
                    foreach (var other in group.Children)
                        if (other != go.Transform) other.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>Fills the name map from the template's list; a repeated name keeps its first object.</summary>
    public static Dictionary<string, GameObject> ByName(RoomCtrl room)
    {
        var map = new Dictionary<string, GameObject>();
        foreach (var go in room.mFurniture)
            if (go.Alive()) map.TryAdd(go.Name, go);
        return map;
    }

    /// <summary>The dog shows, playing one of its idles at random in a loop, only when the room has it.</summary>
    public static void ShowDog(RoomCtrl room, bool hasDog)
    {
        var dog = room.ani_dog;
        if (!dog.Alive()) return;
        dog!.GameObject.SetActive(hasDog);
        if (hasDog) PlayIdle(room);
    }

    public static void PlayIdle(RoomCtrl room)
    {
        if (room.ani_dog is not { } dog || room.animationName.Length == 0) return;
        var idle = Util.RandomGet(room.animationName);
        if (dog.Skeleton.Data.FindAnimation(idle) == null) return;
        dog.SetAnimation(idle, true);
    }
}
