using Engine.Core;
using Logic.ZhuangXiu;

namespace Game.Content.UI.ZhuangXiu;

/// <summary>The room choice panel inside the decoration screen.</summary>
internal static class RoomChoosePrefab
{
    public static ZHXRoomChoose Build(RectTransform panel) => panel.GameObject.AddComponent<ZHXRoomChoose>();
}
