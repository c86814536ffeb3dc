using System.Collections;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// After a tree is copied member by member, references that pointed into the original tree are
/// pointed into the copy, and lists and arrays of scene objects get their own storage.
/// </summary>
internal static class Cloning
{
    static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static void RemapReferences(Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var (original, copy) in map)
        {
            if (copy is not Component component || ReferenceEquals(original, copy)) continue;
            foreach (var field in FieldsOf(component.GetType()))
            {
                var value = field.GetValue(component);
                switch (value)
                {
                    case null:
                        break;
                    case EngineObject eo when map.TryGetValue(eo, out var mapped):
                        field.SetValue(component, mapped);
                        break;
                    case Array array when typeof(EngineObject).IsAssignableFrom(array.GetType().GetElementType()):
                        var newArray = (Array)array.Clone();
                        for (var i = 0; i < newArray.Length; i++)
                            if (newArray.GetValue(i) is EngineObject e && map.TryGetValue(e, out var m)) newArray.SetValue(m, i);
                        field.SetValue(component, newArray);
                        break;
                    case IList list when IsListOfObjects(list.GetType()):
                        var newList = (IList)Activator.CreateInstance(list.GetType())!;
                        foreach (var item in list)
                            newList.Add(item is EngineObject e2 && map.TryGetValue(e2, out var m2) ? m2 : item);
                        field.SetValue(component, newList);
                        break;
                }
            }
        }
    }

    static bool IsListOfObjects(Type t) =>
        t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) &&
        typeof(EngineObject).IsAssignableFrom(t.GetGenericArguments()[0]);

    static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
                fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => !f.IsInitOnly || f.FieldType.IsClass));
            var result = fields.Where(f => !f.FieldType.IsValueType).ToArray();
            FieldCache[type] = result;
            return result;
        }
    }
}
