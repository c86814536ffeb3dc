using Engine.UI;

namespace Core.Base.UI;

/// <summary>An invisible touch area: it draws nothing but still takes the pointer.</summary>
public sealed class EmptyRaycast : HitArea
{
}
