namespace Core.Base.UI;

/// <summary>Which canvas set a screen opens in: the set that scales with the width, or the one that scales with the height.</summary>
public enum EScreenMatchMode
{
    Width = 0,
    Height = 1,
}
