using Engine.Core;

namespace Logic.LittleGame.MaoZhan;

/// <summary>The models file: the play order and every toy. Members read from the file are fields; what the level fills in at run time are properties, so no file can reach them.</summary>
public sealed class ModelJson
{
    public Order order = new();
    public List<ModelInfo> models = new();
}

public sealed class Order
{
    /// <summary>The toys' names in the order they are played.</summary>
    public List<string> mainModelName = new();
}

/// <summary>One toy: its finished model, its wool shell model and its parts in felting order (part 0 is already on the body when assembly starts).</summary>
public sealed class ModelInfo
{
    public string mainModelName = "";
    public string shellModelName = "";
    public List<MeshInfo> meshList = new();

    public GameObject? mainModel { get; set; }
    public GameObject? shellModel { get; set; }
    public TransformExtension.TransformInfo? startPose { get; set; }
    public TransformExtension.TransformInfo? endPose { get; set; }
}

/// <summary>One part: its object in the main model and, when it is felted, its shell in the shell model.</summary>
public sealed class MeshInfo
{
    public string meshName = "";
    /// <summary>Empty for a part that is not felted.</summary>
    public string shellMeshName = "";

    public bool HasShell => !string.IsNullOrEmpty(shellMeshName);

    public Engine.Graphics.MeshFilter? mesh { get; set; }
    public Engine.Graphics.MeshFilter? shellMesh { get; set; }

    public TransformExtension.TransformInfo? pose { get; set; }
}

/// <summary>The poses of one toy, as the pose recorder writes them.</summary>
public sealed class PrickInfo
{
    public TransformExtension.TransformInfo modelStartPose = new();
    public List<TransformExtension.TransformInfo> meshPoses = new();
    public TransformExtension.TransformInfo modelFinishPose = new();
    public TransformExtension.TransformInfo modelOriPose = new();
    public List<TransformExtension.TransformInfo> meshOriPoses = new();

    /// <summary>The first pose of the part's name, or null.</summary>
    public TransformExtension.TransformInfo? PoseOf(string meshName) => meshPoses.FirstOrDefault(p => p.name == meshName);
}
