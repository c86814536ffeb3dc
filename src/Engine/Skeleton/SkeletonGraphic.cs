using Engine.Frames;
using Engine.UI;

namespace Engine.Skeleton;

/// <summary>
/// A skeleton inside a UI canvas: animated like the world skeleton, but drawn by its canvas among the
/// other UI elements (masked and faded like them). One skeleton unit is <see cref="PixelsPerUnit"/>
/// canvas units of its object's space. It does not take the pointer unless asked to.
/// </summary>
public class SkeletonGraphic : Graphic, ISkeletonComponent
{
    static readonly List<SkeletonQuad> Scratch = new();
    SkeletonPlayer _player = new();

    public SkeletonGraphic() => RaycastTarget = false;

    public float PixelsPerUnit { get; set; } = Image.ReferencePixelsPerUnit;

    public SkeletonDataAsset? SkeletonDataAsset
    {
        get => _player.Asset;
        set => _player.Initialize(value);
    }

    public SkeletonInstance Skeleton => _player.Skeleton;
    public AnimationState AnimationState => _player.State;

    public float TimeScale
    {
        get => _player.TimeScale;
        set => _player.TimeScale = value;
    }

    protected override void Update() => _player.Step(Time.DeltaTime);

    protected override void LateUpdate() => _player.LateStep();

    public override void Populate(UIMesh mesh)
    {
        SkeletonDrawer.Collect(Skeleton, Color, Scratch);
        var s = PixelsPerUnit;
        foreach (var q in Scratch)
            mesh.Add(new UIQuad(q.BottomLeft * s, q.BottomRight * s, q.TopRight * s, q.TopLeft * s, q.Uv, q.Texture, q.Color, q.Premultiplied));
        // Kept, the quads would hold the last skeleton shown (and its pictures) past its screen.
        Scratch.Clear();
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        _player = _player.Copy();
    }
}
