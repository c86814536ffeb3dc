using System.Numerics;
using Engine.Core;

namespace Game.Content.MiniGameLevels;

/// <summary>Where a level piece sits in the level's solved layout, as its file gives it; the hint picture is drawn from it.</summary>
public sealed class SolvedPose : Behaviour
{
    public Vector3 Position;
}
