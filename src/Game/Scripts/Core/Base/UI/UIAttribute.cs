namespace Core.Base.UI;

/// <summary>Marks a screen class with its template path, canvas layer, cache flag and canvas set.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIAttribute : Attribute
{
    public UIAttribute(string uiPath, EUIType uIType, bool isCache, EScreenMatchMode matchMode)
    {
        UIPath = uiPath;
        UIType = uIType;
        IsCache = isCache;
        MatchMode = matchMode;
    }

    public string UIPath { get; }
    public EUIType UIType { get; }
    public bool IsCache { get; }
    public EScreenMatchMode MatchMode { get; }

    /// <summary>The asset key of the screen's template.</summary>
    public string AssetKey => "UI/" + UIPath + ".prefab";
}
