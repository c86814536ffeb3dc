using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;

namespace Logic.ZhuangXiu;

/// <summary>
/// The root of a room template: its furniture objects (named by the items' resource names), the
/// drag limits, the item icons, the dog and the finale picture. An effect room also carries
/// <see cref="FurnitureEffects"/>; a plain room groups its variants under one parent per group.
/// </summary>
public sealed class RoomCtrl : Behaviour
{
    public static readonly string[] DefaultIdles =
        { "fadou", "jiao", "jiao2", "jiao3", "kan_l_r", "paxia", "steady_bizui_biyan", "steady_zheng_1", "steady_zheng_2", "xiu" };

    public List<GameObject> mFurniture = new();
    public Transform? leftBor, rightBor;
    public List<Sprite> mFurSprite = new();
    public SkeletonAnimation? ani_dog;
    public string[] animationName = DefaultIdles.ToArray();
    public Texture2D? img_final;
    public FurnitureEffects? FurnitureEffects;

    protected override void Awake() => FurnitureEffects = GetComponent<FurnitureEffects>();

    public bool IsEffectRoom => FurnitureEffects != null;
}
