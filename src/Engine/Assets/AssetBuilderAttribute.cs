using System.Reflection;
using Engine.Core;

namespace Engine.Assets;

/// <summary>
/// Marks a static method as the builder of the asset at a key, so that one grep for a key finds the
/// code that makes it. Two shapes are accepted:
/// <c>static GameObject Build(Transform holder)</c> for an object template (create the root under
/// <c>holder</c>, which is inactive, so nothing in the template wakes up), and
/// <c>static T Build()</c> for any other asset (clip, atlas, material, font, text, sprite). One builder may
/// carry several keys of one family; it then takes the key it is building as its last parameter
/// (<c>static T Build(string key)</c>, <c>static GameObject Build(Transform holder, string key)</c>).
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AssetBuilderAttribute : Attribute
{
    public string Key { get; }
    public AssetBuilderAttribute(string key) => Key = key;

    /// <summary>Registers every asset builder, built-in resource and scene builder of an assembly.</summary>
    public static (int assets, int resources, int scenes) RegisterAll(Assembly assembly)
    {
        int assets = 0, resources = 0;
        foreach (var (method, marks) in BuilderScan.Of(assembly))
        {
            foreach (var attr in marks.OfType<AssetBuilderAttribute>())
                if (TryMakeBuilder(method, attr.Key, out var build)) { AssetRegistry.Register(attr.Key, build); assets++; }
            foreach (var attr in marks.OfType<BuiltinResourceAttribute>())
                if (TryMakeBuilder(method, attr.Name, out var build)) { Resources.Register(attr.Name, build); resources++; }
        }
        var scenes = SceneBuilderAttribute.RegisterAll(assembly);
        return (assets, resources, scenes);
    }

    /// <summary>Finds the builders of an assembly ahead, touching no engine state (a worker, while the window opens).</summary>
    public static void Prescan(Assembly assembly) => BuilderScan.Of(assembly);

    /// <summary>The builder's own exception, not the reflection wrapper around it.</summary>
    internal static Exception Inner(Exception e) => e is TargetInvocationException { InnerException: { } ie } ? ie : e;

    static bool TryMakeBuilder(MethodInfo method, string key, out Func<Transform, object?> build)
    {
        var ps = method.GetParameters();
        var name = $"{method.DeclaringType?.Name}.{method.Name}";
        build = null!;
        if (method.ReturnType == typeof(void))
        {
            Log.Error($"Asset builder {name} for '{key}' returns nothing");
            return false;
        }
        if (ps.Length == 0)
        {
            build = _ => method.Invoke(null, null);
            return true;
        }
        if (ps.Length == 1 && ps[0].ParameterType == typeof(Transform) && typeof(GameObject).IsAssignableFrom(method.ReturnType))
        {
            build = holder => method.Invoke(null, new object[] { holder });
            return true;
        }
        if (ps.Length == 1 && ps[0].ParameterType == typeof(string))
        {
            build = _ => method.Invoke(null, new object[] { key });
            return true;
        }
        if (ps.Length == 2 && ps[0].ParameterType == typeof(Transform) && ps[1].ParameterType == typeof(string) && typeof(GameObject).IsAssignableFrom(method.ReturnType))
        {
            build = holder => method.Invoke(null, new object[] { holder, key });
            return true;
        }
        Log.Error($"Asset builder {name} for '{key}' must be 'static T Build()', 'static GameObject Build(Transform holder)' or one of them taking the key last");
        return false;
    }
}

/// <summary>Marks a static builder of a built-in resource, loaded by name through <see cref="Resources"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class BuiltinResourceAttribute : Attribute
{
    public string Name { get; }
    public BuiltinResourceAttribute(string name) => Name = name;
}
