namespace Engine.Skeleton;

/// <summary>
/// The live skeleton and animation state behind a skeleton component (world or UI), moved on by the
/// component's own Update and posed again in LateUpdate when the state changed in between.
/// </summary>
public sealed class SkeletonPlayer
{
    int _posedVersion = -1;

    public SkeletonDataAsset? Asset { get; private set; }
    public SkeletonInstance Skeleton { get; private set; }
    public AnimationState State { get; private set; }

    /// <summary>Scales this skeleton's time (0 pauses it), on top of the state's and each track's own scale.</summary>
    public float TimeScale { get; set; } = 1f;

    public SkeletonPlayer()
    {
        var blank = SkeletonData.Blank("");
        Skeleton = new SkeletonInstance(blank);
        State = new AnimationState(new AnimationStateData(blank));
    }

    /// <summary>Builds a fresh skeleton and state for an asset (or a blank skeleton for none).</summary>
    public void Initialize(SkeletonDataAsset? asset)
    {
        Asset = asset;
        var data = asset?.GetSkeletonData() ?? SkeletonData.Blank("");
        Skeleton = new SkeletonInstance(data);
        State = new AnimationState(asset?.GetAnimationStateData() ?? new AnimationStateData(data));
        _posedVersion = -1;
    }

    public void Step(float deltaTime)
    {
        State.Update(deltaTime * TimeScale);
        Pose();
    }

    /// <summary>Poses again if animations were set since the last pose, then brings the bones' world transforms up to date.</summary>
    public void LateStep()
    {
        if (State.Version != _posedVersion) State.Apply(Skeleton);
        _posedVersion = State.Version;
        Skeleton.UpdateWorldTransform();
    }

    public void Pose()
    {
        State.Apply(Skeleton);
        _posedVersion = State.Version;
        Skeleton.UpdateWorldTransform();
    }

    /// <summary>A copy for a copied object: the same look (skin, attachments, tints) and the same animations at the same times.</summary>
    public SkeletonPlayer Copy()
    {
        var copy = new SkeletonPlayer { TimeScale = TimeScale };
        copy.Initialize(Asset);
        var s = copy.Skeleton;
        s.SetSkin(Skeleton.Skin);
        s.Color = Skeleton.Color;
        s.X = Skeleton.X; s.Y = Skeleton.Y; s.ScaleX = Skeleton.ScaleX; s.ScaleY = Skeleton.ScaleY;
        for (var i = 0; i < s.Slots.Length; i++)
        {
            s.Slots[i].Attachment = Skeleton.Slots[i].Attachment;
            s.Slots[i].Color = Skeleton.Slots[i].Color;
        }
        copy.State.TimeScale = State.TimeScale;
        foreach (var entry in State.Tracks)
        {
            if (entry == null) continue;
            var e = copy.State.SetAnimation(entry.TrackIndex, entry.Animation, entry.Loop);
            e.TrackTime = entry.TrackTime;
            e.TimeScale = entry.TimeScale;
            e.AnimationStart = entry.AnimationStart;
            e.AnimationEnd = entry.AnimationEnd;
            e.Delay = entry.Delay;
        }
        copy.Pose();
        return copy;
    }
}
