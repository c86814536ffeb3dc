using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Marks a static method <c>void Build(Scene scene)</c> as the builder of a scene, so that one grep
/// for a scene's name finds the code that makes it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneBuilderAttribute : Attribute
{
    public string Name { get; }
    public SceneBuilderAttribute(string name) => Name = name;

    /// <summary>Registers every marked builder of an assembly with the scene manager.</summary>
    public static int RegisterAll(Assembly assembly)
    {
        var count = 0;
        foreach (var (method, marks) in BuilderScan.Of(assembly))
        foreach (var attr in marks.OfType<SceneBuilderAttribute>())
        {
            var type = method.DeclaringType!;
            var ps = method.GetParameters();
            if (method.ReturnType != typeof(void) || ps.Length != 1 || ps[0].ParameterType != typeof(Scene))
            {
                Log.Error($"Scene builder {type.Name}.{method.Name} for '{attr.Name}' must be 'static void Build(Scene)'");
                continue;
            }
            var builder = (Action<Scene>)Delegate.CreateDelegate(typeof(Action<Scene>), method);
            SceneManager.Register(attr.Name, builder);
            count++;
        }
        return count;
    }
}
