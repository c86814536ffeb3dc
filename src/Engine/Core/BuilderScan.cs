using System.Collections.Concurrent;
using System.Reflection;
using Engine.Assets;

namespace Engine.Core;

/// <summary>
/// The static methods of an assembly that carry a builder attribute (asset, built-in resource, scene),
/// read once per assembly. Reading them walks every method of the game, a good part of a start's
/// first tenth of a second, so a host can have it read on a worker while its window opens.
/// </summary>
internal static class BuilderScan
{
    static readonly ConcurrentDictionary<Assembly, Lazy<(MethodInfo method, Attribute[] marks)[]>> Read = new();

    public static (MethodInfo method, Attribute[] marks)[] Of(Assembly assembly) =>
        Read.GetOrAdd(assembly, a => new Lazy<(MethodInfo, Attribute[])[]>(() => Scan(a))).Value;

    static (MethodInfo, Attribute[])[] Scan(Assembly assembly)
    {
        var found = new List<(MethodInfo, Attribute[])>();
        foreach (var type in assembly.GetTypes())
        foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var marks = method.GetCustomAttributes(inherit: false)
                .OfType<Attribute>()
                .Where(a => a is AssetBuilderAttribute or BuiltinResourceAttribute or SceneBuilderAttribute)
                .ToArray();
            if (marks.Length > 0) found.Add((method, marks));
        }
        return found.ToArray();
    }
}
