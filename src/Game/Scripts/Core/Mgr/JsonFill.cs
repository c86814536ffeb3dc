using System.Collections;
using System.Reflection;
using System.Text.Json;
using Engine.Core;

namespace Core.Mgr;

/// <summary>
/// Reads the game's JSON data into its record classes, leniently: a key finds the public field of
/// its name (exactly, else ignoring case); unknown keys are ignored; a missing key keeps the
/// field's default; a nested record is filled into the instance the field already holds; a list
/// gets the configured elements appended; an array is replaced whole; a map gains the entries. A
/// value of the wrong type keeps the field's default and is logged, and the rest still loads.
/// Only fields are mapped, so computed properties never meet the data.
/// </summary>
public static class JsonFill
{
    /// <summary>Reads a JSON object into a new record. Throws <see cref="JsonException"/> when the text is not one.</summary>
    public static T ReadObject<T>(string text, string source) where T : new()
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{source}: expected a JSON object, found {doc.RootElement.ValueKind}");
        var target = new T();
        object boxed = target;
        Fill(boxed, doc.RootElement, source);
        return (T)boxed;
    }

    /// <summary>Reads a JSON array of records. Throws <see cref="JsonException"/> when the text is not one.</summary>
    public static List<T> ReadArray<T>(string text, string source)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Array)
            throw new JsonException($"{source}: expected a JSON array, found {doc.RootElement.ValueKind}");
        var list = new List<T>();
        var i = 0;
        foreach (var el in doc.RootElement.EnumerateArray())
        {
            if (TryRead(typeof(T), el, null, $"{source}[{i++}]", out var v)) list.Add((T)v!);
        }
        return list;
    }

    /// <summary>Fills the fields of a record (a class instance or a boxed struct) from a JSON object.</summary>
    public static void Fill(object target, JsonElement obj, string path)
    {
        var fields = target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var prop in obj.EnumerateObject())
        {
            var field = fields.FirstOrDefault(f => f.Name == prop.Name)
                        ?? fields.FirstOrDefault(f => string.Equals(f.Name, prop.Name, StringComparison.OrdinalIgnoreCase));
            if (field == null || field.IsInitOnly) continue;
            var fieldPath = path + "." + prop.Name;
            if (TryRead(field.FieldType, prop.Value, field.GetValue(target), fieldPath, out var value))
                field.SetValue(target, value);
        }
    }

    static bool TryRead(Type type, JsonElement el, object? current, string path, out object? value)
    {
        value = null;
        switch (el.ValueKind)
        {
            case JsonValueKind.Number when type == typeof(int) && el.TryGetInt32(out var i): value = i; return true;
            case JsonValueKind.Number when type == typeof(long) && el.TryGetInt64(out var l): value = l; return true;
            case JsonValueKind.Number when type == typeof(float): value = (float)el.GetDouble(); return true;
            case JsonValueKind.Number when type == typeof(double): value = el.GetDouble(); return true;
            case JsonValueKind.Number when type.IsEnum && el.TryGetInt32(out var e): value = Enum.ToObject(type, e); return true;
            case JsonValueKind.String when type.IsEnum && Enum.TryParse(type, el.GetString(), true, out var named): value = named; return true;
            case JsonValueKind.String when type == typeof(string): value = el.GetString(); return true;
            case JsonValueKind.True or JsonValueKind.False when type == typeof(bool): value = el.GetBoolean(); return true;
            case JsonValueKind.Array when type.IsArray: value = ReadArrayField(type.GetElementType()!, el, path); return true;
            case JsonValueKind.Array when IsGeneric(type, typeof(List<>)): value = AppendList(type, el, current, path); return true;
            case JsonValueKind.Object when IsGeneric(type, typeof(Dictionary<,>)) && type.GetGenericArguments()[0] == typeof(string):
                value = MergeMap(type, el, current, path);
                return true;
            case JsonValueKind.Object when IsRecord(type):
                var record = current ?? Activator.CreateInstance(type)!;
                Fill(record, el, path);
                value = record;
                return true;
        }
        Log.Warn($"Config: '{path}' holds {Describe(el)} where {Describe(type)} belongs; the default is kept");
        return false;
    }

    static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    static bool IsRecord(Type type) => !type.IsPrimitive && !type.IsEnum && type != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(type)
                                       && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null);

    static Array ReadArrayField(Type element, JsonElement el, string path)
    {
        var items = ReadElements(element, el, path);
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
        return array;
    }

    static object AppendList(Type listType, JsonElement el, object? current, string path)
    {
        var list = (IList)(current ?? Activator.CreateInstance(listType)!);
        foreach (var item in ReadElements(listType.GetGenericArguments()[0], el, path)) list.Add(item);
        return list;
    }

    static object MergeMap(Type mapType, JsonElement el, object? current, string path)
    {
        var map = (IDictionary)(current ?? Activator.CreateInstance(mapType)!);
        var valueType = mapType.GetGenericArguments()[1];
        foreach (var prop in el.EnumerateObject())
            if (TryRead(valueType, prop.Value, null, path + "." + prop.Name, out var v)) map[prop.Name] = v;
        return map;
    }

    /// <summary>Each element starts from its type's defaults; an element of the wrong type is left out.</summary>
    static List<object?> ReadElements(Type element, JsonElement el, string path)
    {
        var result = new List<object?>();
        var i = 0;
        foreach (var item in el.EnumerateArray())
            if (TryRead(element, item, null, $"{path}[{i++}]", out var v)) result.Add(v);
        return result;
    }

    static string Describe(JsonElement el) => el.ValueKind switch
    {
        JsonValueKind.Number => "the number " + el.GetRawText(),
        JsonValueKind.String => "a text",
        JsonValueKind.True or JsonValueKind.False => "a truth value",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        _ => "null",
    };

    static string Describe(Type type) =>
        type == typeof(int) || type == typeof(long) ? "a whole number"
        : type == typeof(float) || type == typeof(double) ? "a number"
        : type == typeof(bool) ? "true or false"
        : type == typeof(string) ? "a text"
        : type.IsEnum ? "a number of " + type.Name
        : type.IsArray || IsGeneric(type, typeof(List<>)) ? "a list"
        : "an object";
}
