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
    public static T ReadObject<T>(string text, string source) where T : new() => ReadObject<T>(text, source, out _);

    /// <summary>
    /// Reads a JSON object into a new record and tells how many of its keys named a field and how many
    /// of those were taken, so a caller can tell a text that set nothing from one that set something.
    /// </summary>
    public static T ReadObject<T>(string text, string source, out FillCount count) where T : new()
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{source}: expected a JSON object, found {doc.RootElement.ValueKind}");
        var target = new T();
        object boxed = target;
        count = Fill(boxed, doc.RootElement, source, new Tally());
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
            if (TryRead(typeof(T), el, null, $"{source}[{i++}]", new Tally(), out var v)) list.Add((T)v!);
        }
        return list;
    }

    /// <summary>Fills the fields of a record (a class instance or a boxed struct) from a JSON object.</summary>
    public static void Fill(object target, JsonElement obj, string path) => Fill(target, obj, path, new Tally());

    /// <summary>
    /// A key is taken when its value was read and either something inside it was taken or nothing inside
    /// it was refused: an empty list is taken, a list whose every element had the wrong type is not.
    /// </summary>
    static FillCount Fill(object target, JsonElement obj, string path, Tally tally)
    {
        var fields = target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        int known = 0, taken = 0;
        foreach (var prop in obj.EnumerateObject())
        {
            var field = fields.FirstOrDefault(f => f.Name == prop.Name)
                        ?? fields.FirstOrDefault(f => string.Equals(f.Name, prop.Name, StringComparison.OrdinalIgnoreCase));
            if (field == null || field.IsInitOnly) continue;
            known++;
            var (takenBefore, refusedBefore) = (tally.Taken, tally.Refused);
            var fieldPath = path + "." + prop.Name;
            if (TryRead(field.FieldType, prop.Value, field.GetValue(target), fieldPath, tally, out var value))
            {
                field.SetValue(target, value);
                if (tally.Taken > takenBefore || tally.Refused == refusedBefore) taken++;
            }
        }
        return new FillCount(known, taken);
    }

    static bool TryRead(Type type, JsonElement el, object? current, string path, Tally tally, out object? value)
    {
        if (TryReadValue(type, el, current, path, tally, out value))
        {
            // A container counts by what was taken inside it.
            if (el.ValueKind is not (JsonValueKind.Array or JsonValueKind.Object)) tally.Taken++;
            return true;
        }
        tally.Refused++;
        return false;
    }

    static bool TryReadValue(Type type, JsonElement el, object? current, string path, Tally tally, out object? value)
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
            case JsonValueKind.Array when type.IsArray: value = ReadArrayField(type.GetElementType()!, el, path, tally); return true;
            case JsonValueKind.Array when IsGeneric(type, typeof(List<>)): value = AppendList(type, el, current, path, tally); return true;
            case JsonValueKind.Object when IsGeneric(type, typeof(Dictionary<,>)) && type.GetGenericArguments()[0] == typeof(string):
                value = MergeMap(type, el, current, path, tally);
                return true;
            case JsonValueKind.Object when IsRecord(type):
                var record = current ?? Activator.CreateInstance(type)!;
                Fill(record, el, path, tally);
                value = record;
                return true;
        }
        Log.Warn($"Config: '{path}' holds {Describe(el)} where {Describe(type)} belongs; the default is kept");
        return false;
    }

    static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    static bool IsRecord(Type type) => !type.IsPrimitive && !type.IsEnum && type != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(type)
                                       && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null);

    static Array ReadArrayField(Type element, JsonElement el, string path, Tally tally)
    {
        var items = ReadElements(element, el, path, tally);
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
        return array;
    }

    static object AppendList(Type listType, JsonElement el, object? current, string path, Tally tally)
    {
        var list = (IList)(current ?? Activator.CreateInstance(listType)!);
        foreach (var item in ReadElements(listType.GetGenericArguments()[0], el, path, tally)) list.Add(item);
        return list;
    }

    static object MergeMap(Type mapType, JsonElement el, object? current, string path, Tally tally)
    {
        var map = (IDictionary)(current ?? Activator.CreateInstance(mapType)!);
        var valueType = mapType.GetGenericArguments()[1];
        foreach (var prop in el.EnumerateObject())
            if (TryRead(valueType, prop.Value, null, path + "." + prop.Name, tally, out var v)) map[prop.Name] = v;
        return map;
    }

    /// <summary>Each element starts from its type's defaults; an element of the wrong type is left out.</summary>
    static List<object?> ReadElements(Type element, JsonElement el, string path, Tally tally)
    {
        var result = new List<object?>();
        var i = 0;
        foreach (var item in el.EnumerateArray())
            if (TryRead(element, item, null, $"{path}[{i++}]", tally, out var v)) result.Add(v);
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

    sealed class Tally
    {
        public int Taken, Refused;
    }
}

/// <summary>Of an object's keys: how many named a field, and how many of those were taken.</summary>
public readonly record struct FillCount(int Known, int Taken);
