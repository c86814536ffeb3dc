using Engine.Core;
using static Logic.LittleGame.MaoZhan.TransformExtension;

namespace Logic.LittleGame.MaoZhan;

/// <summary>
/// The pose recorder, put on a toy's root while its poses are made: it writes the record the pose file
/// holds. The game never runs it; the shipped pose files were written with it from the built toys.
/// </summary>
public sealed class PrickInfoController : Behaviour
{
    public PrickInfo pi = new();
    public bool isStarted;
    public Transform? startTransform, meshTransform, endTransform;

    /// <summary>The reset poses, then the start poses.</summary>
    public void StartRecordPos()
    {
        pi.modelOriPose = TransformInfo.Of(Transform);
        pi.meshOriPoses = ChildPoses();
        SaveStartPos();
        isStarted = true;
    }

    public void SaveStartPos()
    {
        pi.modelStartPose = TransformInfo.Of(Transform);
        pi.meshPoses = ChildPoses();
    }

    public void SaveMeshesPos() => pi.meshPoses = ChildPoses();

    public void SaveEndPos() => pi.modelFinishPose = TransformInfo.Of(Transform);

    public void ResetPos()
    {
        Transform.CopyTransform(pi.modelOriPose);
        foreach (var pose in pi.meshOriPoses)
            if (Transform.Children.FirstOrDefault(c => c.GameObject.Name == pose.name) is { } child)
                child.CopyTransform(pose);
    }

    /// <summary>The direct children's poses, in child order.</summary>
    List<TransformInfo> ChildPoses() => Transform.Children.Select(c => TransformInfo.Of(c, c.GameObject.Name)).ToList();
}
