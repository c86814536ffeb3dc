using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Core;

/// <summary>
/// Compiles the code of a scene on a worker while its load waits: the first build of a scene otherwise
/// spends a good part of its one frame compiling every builder, picture recipe and lambda it calls for the
/// first time. A scene's code is the types of its builder's assembly that carry the scene's name: a
/// namespace part equal to it ("Logic.Level4.HuLiTool" for "Level4") or a top-level type named after it
/// ("Level4Scene", not "Level40Scene"). Only a head start: whatever is not compiled in time is compiled
/// at its first call, as always. The engine's own code, which every scene calls, is compiled once on a
/// low-priority thread from the first load on, waited for by nobody. Off unless a host turns it on
/// (tests keep it off, so their frames never wait on a worker).
/// </summary>
public static class CodeWarmup
{
    public static bool Enabled { get; set; }

    /// <summary>Long enough for a big scene on a busy machine; past it the load goes on without.</summary>
    public const double MaxWaitSeconds = 1.5;

    static readonly HashSet<string> Started = new(StringComparer.Ordinal);
    static readonly ConcurrentDictionary<Assembly, Type[]> Types = new();

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Starts compiling the code of scene <paramref name="name"/> found in <paramref name="assembly"/>;
    /// null when off, or when this process compiled it already.
    /// </summary>
    public static Task? Start(string name, Assembly? assembly)
    {
        if (!Enabled || assembly == null) return null;
        lock (Started)
        {
            if (Started.Count == 0)
                new Thread(() => Compile(LoadableTypes(typeof(CodeWarmup).Assembly).Where(t => !t.ContainsGenericParameters)))
                    { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "engine code warm-up" }.Start();
            if (!Started.Add(name)) return null;
        }
        return Task.Run(() => Compile(TypesOf(name, assembly)));
    }

    static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types)
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            // A native entry is bound at its first call, never ahead.
            if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0) continue;
            try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Compiled at its first call instead.
            }
        }
    }

    /// <summary>The types of <paramref name="assembly"/> that carry the scene's name.</summary>
    public static IEnumerable<Type> TypesOf(string name, Assembly assembly) =>
        Types.GetOrAdd(assembly, LoadableTypes).Where(t => !t.ContainsGenericParameters && Carries(t, name));

    static Type[] LoadableTypes(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>().ToArray(); }
    }

    static bool Carries(Type type, string name)
    {
        if (type.Namespace is { } ns)
            foreach (var part in ns.Split('.'))
                if (part == name) return true;
        var top = type;
        while (top.DeclaringType != null) top = top.DeclaringType;
        return top.Name.Length > name.Length && top.Name.StartsWith(name, StringComparison.Ordinal) && !char.IsDigit(top.Name[name.Length]);
    }
}
