namespace Logic.Global;

/// <summary>Preset orthographic sizes (half-heights in world units) of the game camera.</summary>
public enum CameraSizeType
{
    Size3 = 0,
    Size5 = 1,
    Size10 = 2,
    Size12 = 3,
    Size18 = 4,
}

public static class CameraSizeTypeExtensions
{
    public static float ToSize(this CameraSizeType type) => type switch
    {
        CameraSizeType.Size3 => 3f,
        CameraSizeType.Size5 => 5f,
        CameraSizeType.Size10 => 10f,
        CameraSizeType.Size12 => 12f,
        CameraSizeType.Size18 => 18f,
        _ => 12f,
    };
}
