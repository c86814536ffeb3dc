/*
 * Ties a module class to its scene and kind, which BaseModule reads by reflection to steer loading
 * and unloading.
 */
namespace Core.Base.Module;

public enum ModuleType { Global = 0, Care = 1, InCare = 2, MiniGame = 3, ZhuangXiuGame = 4 }

/// <summary>A module class's scene name and type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ModuleAttribute : Attribute
{
    public ModuleAttribute(string sceneName, ModuleType curModuleType)
    {
        SceneName = sceneName;
        CurModuleType = curModuleType;
        // Computed only here, so setting CurModuleType later leaves it unchanged.
        IsGlobal = curModuleType == ModuleType.Global;
    }

    public string SceneName { get; set; }
    public ModuleType CurModuleType { get; set; }
    public bool IsGlobal { get; set; }
}
