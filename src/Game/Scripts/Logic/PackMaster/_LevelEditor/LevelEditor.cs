using Engine.Core;

namespace Logic.PackMaster._LevelEditor;

/// <summary>Authoring data on a packing level's root; the game reads only the camera size.</summary>
public class LevelEditor : Behaviour
{
    public int cameraSize = 15;
    public int boxIndex = 1;
}
