using Engine.Core;

namespace Logic.ZhuangXiu;

/// <summary>The room choice panel of the decoration screen: one card per room, the coming-soon card and the urge button.</summary>
public sealed partial class ZHXRoomChoose : Behaviour
{
    public void Init() { }
}
