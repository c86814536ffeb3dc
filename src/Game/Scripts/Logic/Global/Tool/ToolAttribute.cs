namespace Logic.Global.Tool;

/// <summary>Names the asset path of a tool class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ToolAttribute : Attribute
{
    public ToolAttribute(string toolPath) => ToolPath = toolPath;

    public string ToolPath { get; set; }
}
