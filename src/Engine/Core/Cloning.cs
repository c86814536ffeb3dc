using System.Collections;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// After a tree is copied member by member, references that pointed into the original tree are
/// pointed into the copy, and lists and arrays of scene objects get their own storage. A record marked
/// serializable that a component holds (a group of references set in a template) is copied too, with its
/// references pointed into the copy: otherwise every copy would still reach the template's objects.
/// </summary>
internal static class Cloning
{
    static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static void RemapReferences(Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var (original, copy) in map)
        {
            if (copy is not Component component || ReferenceEquals(original, copy)) continue;
            Remap(component, map, 0);
        }
    }

    // Records inside records are copied as deep as templates nest them, and no deeper.
    const int MaxRecordDepth = 4;

    static void Remap(object holder, Dictionary<EngineObject, EngineObject> map, int depth)
    {
        foreach (var field in FieldsOf(holder.GetType()))
        {
            var value = field.GetValue(holder);
            switch (value)
            {
                case null:
                    break;
                case EngineObject eo when map.TryGetValue(eo, out var mapped):
                    field.SetValue(holder, mapped);
                    break;
                case Array array when typeof(EngineObject).IsAssignableFrom(array.GetType().GetElementType()):
                    var newArray = (Array)array.Clone();
                    for (var i = 0; i < newArray.Length; i++)
                        if (newArray.GetValue(i) is EngineObject e && map.TryGetValue(e, out var m)) newArray.SetValue(m, i);
                    field.SetValue(holder, newArray);
                    break;
                case IList list when IsListOfObjects(list.GetType()):
                    var newList = (IList)Activator.CreateInstance(list.GetType())!;
                    foreach (var item in list)
                        newList.Add(item is EngineObject e2 && map.TryGetValue(e2, out var m2) ? m2 : item);
                    field.SetValue(holder, newList);
                    break;
                case not EngineObject when depth < MaxRecordDepth && IsRecord(value.GetType()):
                    var record = MemberwiseCopy(value);
                    Remap(record, map, depth + 1);
                    field.SetValue(holder, record);
                    break;
            }
        }
    }

    static readonly MethodInfo MemberwiseCloneMethod = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    static object MemberwiseCopy(object value) => MemberwiseCloneMethod.Invoke(value, null)!;

    static bool IsRecord(Type t) => t.IsClass && t != typeof(string) && !typeof(Delegate).IsAssignableFrom(t) && t.IsDefined(typeof(SerializableAttribute), false) && !t.IsArray && !typeof(IEnumerable).IsAssignableFrom(t)
        && t.Assembly != typeof(object).Assembly && !(t.Namespace ?? "").StartsWith("System", StringComparison.Ordinal);

    static bool IsListOfObjects(Type t) =>
        t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) &&
        typeof(EngineObject).IsAssignableFrom(t.GetGenericArguments()[0]);

    static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
                fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => !f.IsInitOnly || f.FieldType.IsClass));
            var result = fields.Where(f => !f.FieldType.IsValueType).ToArray();
            FieldCache[type] = result;
            return result;
        }
    }
}
