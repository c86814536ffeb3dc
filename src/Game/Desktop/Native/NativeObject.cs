/*
 * Lets the game call desktop classes by name through reflection, as it would call native ones.
 * Call and CallStatic both go through Invoke, which finds a public method that fits the arguments
 * and runs it, and Convert then checks the answer against the type the caller asked for. An answer
 * that is a NativeTarget comes back as a new handle, so callers keep working with handles and not
 * with the target itself.
 */
using System.Reflection;

namespace Game.Desktop.Native;

/// <summary>
/// A handle on an object of the native side (or on a class, for static calls). Methods are found by
/// their exact native name and the number of arguments; an unknown name is an error that names it.
/// </summary>
public sealed class NativeObject
{
    readonly object? _instance;
    readonly Type _type;

    public string ClassName { get; }

    internal NativeObject(string className, Type type, object? instance)
    {
        ClassName = className;
        _type = type;
        _instance = instance;
    }

    /// <summary>
    /// A missing instance is what marks a class handle; Invoke refuses instance calls on it.
    /// </summary>
    public bool IsClass => _instance == null;
    internal object? Target => _instance;

    public void Call(string method, params object?[] args) => Invoke(method, args, isStatic: false);
    public T Call<T>(string method, params object?[] args) => Convert<T>(Invoke(method, args, isStatic: false), method);
    public void CallStatic(string method, params object?[] args) => Invoke(method, args, isStatic: true);
    public T CallStatic<T>(string method, params object?[] args) => Convert<T>(Invoke(method, args, isStatic: true), method);

    public T GetStatic<T>(string field)
    {
        var f = _type.GetField(field, BindingFlags.Public | BindingFlags.Static)
                ?? throw new NativeException($"{ClassName} has no static field '{field}'");
        return Convert<T>(f.GetValue(null), field);
    }

    /// <summary>
    /// Overloads are told apart by argument count and then by type, and the first fit wins. An
    /// exception thrown inside the called method reaches the caller wrapped in a
    /// TargetInvocationException.
    /// </summary>
    object? Invoke(string name, object?[] args, bool isStatic)
    {
        var flags = BindingFlags.Public | (isStatic ? BindingFlags.Static : BindingFlags.Instance);
        if (!isStatic && _instance == null) throw new NativeException($"{ClassName}.{name}: instance call on a class handle");
        var candidates = _type.GetMethods(flags).Where(m => m.Name == name).ToArray();
        if (candidates.Length == 0) throw new NativeException($"{ClassName} has no {(isStatic ? "static " : "")}method '{name}'");
        foreach (var m in candidates)
        {
            var ps = m.GetParameters();
            if (ps.Length != args.Length || !ps.Select((p, i) => Fits(p.ParameterType, args[i])).All(x => x)) continue;
            var result = m.Invoke(isStatic ? null : _instance, args);
            return result is NativeTarget t ? Wrap(t) : result;
        }
        throw new NativeException($"{ClassName}.{name} takes no {args.Length} arguments of types ({string.Join(", ", args.Select(a => a?.GetType().Name ?? "null"))})");
    }

    /// <summary>
    /// No numeric widening takes place: an int passed for a long parameter does not fit. Null fits
    /// reference types only, so it is refused even for a nullable int.
    /// </summary>
    static bool Fits(Type parameter, object? arg) =>
        arg == null ? !parameter.IsValueType : parameter.IsInstanceOfType(arg);

    static NativeObject Wrap(NativeTarget t) => new(t.NativeClassName, t.GetType(), t);

    static T Convert<T>(object? value, string what)
    {
        // A void method also answers null, so Call<int> on one gives 0 and does not throw.
        if (value == null) return default!;
        if (value is T t) return t;
        // Invoke has already wrapped its answers; this serves a static field that holds a bare
        // target.
        if (value is NativeTarget nt && typeof(T) == typeof(NativeObject)) return (T)(object)Wrap(nt);
        throw new NativeException($"'{what}' answered {value.GetType().Name}, not {typeof(T).Name}");
    }
}

/// <summary>A desktop class that stands in for a native one; its public methods carry the native names.</summary>
public abstract class NativeTarget
{
    public abstract string NativeClassName { get; }
}
