/*
 * Searches the object graph by reflection for whatever still refers to a leaked object, and gives
 * the way there as text. PathTo queues the values of static fields first, then takes objects from
 * the queue and adds what Children finds in each, marking them as seen so that cycles end.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Tests.Modules;

/// <summary>
/// Names who keeps an object alive: a breadth-first walk from every static field of the game's and the
/// engine's types, through instance fields and array items, to the first of the objects looked for.
/// Only for failure messages: slow, and blind to what only a thread's stack holds.
/// </summary>
public static class HolderSearch
{
    /// <summary>
    /// Returns a path such as "Type.field &gt; child:Type &gt; [3]Item", or null when no target is
    /// reached or the limit on seen objects stops the walk first. Null therefore does not prove
    /// that nothing holds the target.
    /// </summary>
    public static string? PathTo(IReadOnlyCollection<object> targets, int maxObjects = 3_000_000)
    {
        // Compares by reference, since a type's own Equals could take two different objects for
        // one, or run code during the walk.
        var wanted = new HashSet<object>(targets, ReferenceEqualityComparer.Instance);
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<(object obj, string path)>();
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies().Where(a => a.GetName().Name is "Murmel" or "Engine"))
            foreach (var type in SafeTypes(asm).Where(t => !t.ContainsGenericParameters))
                foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.FieldType.IsPrimitive || f.FieldType.IsPointer || f.IsLiteral) continue;
                    object? v;
                    // Reading a static field can run its type's static constructor, which may
                    // throw; that field is then passed over and the search goes on.
                    try { v = f.GetValue(null); }
                    catch (Exception) { continue; }
                    if (v != null && seen.Add(v)) queue.Enqueue((v, type.Name + "." + f.Name));
                }
        while (queue.Count > 0 && seen.Count < maxObjects)
        {
            var (obj, path) = queue.Dequeue();
            if (wanted.Contains(obj)) return path;
            foreach (var (child, step) in Children(obj))
                if (seen.Add(child)) queue.Enqueue((child, path + " > " + step));
        }
        return null;
    }

    static IEnumerable<Type> SafeTypes(Assembly asm)
    {
        // When some types of an assembly cannot be loaded, the exception still carries those that
        // could, with nulls in the gaps.
        try { return asm.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t != null)!; }
    }

    static IEnumerable<(object, string)> Children(object obj)
    {
        var type = obj.GetType();
        // Strings and plain values lead nowhere, and reflection objects would lead off into the
        // runtime's own data.
        if (type == typeof(string) || type.IsPrimitive || type.IsEnum || obj is Type or MemberInfo or Assembly) yield break;
        if (obj is Array array)
        {
            if (type.GetElementType() is { } e && (e.IsPrimitive || e.IsEnum)) yield break;
            var i = 0;
            foreach (var item in array)
            {
                if (item != null) yield return (item, $"[{i}]{item.GetType().Name}");
                i++;
            }
            yield break;
        }
        // Climbs the base types one by one because GetFields on a derived type does not return the
        // private fields of its bases. Struct values come back boxed, so references inside them
        // are followed as well.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.FieldType.IsPrimitive || f.FieldType.IsPointer || f.FieldType.IsEnum) continue;
                object? v;
                try { v = f.GetValue(obj); }
                catch (Exception) { continue; }
                if (v != null) yield return (v, f.Name + ":" + v.GetType().Name);
            }
    }
}
