using System.Collections;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;

namespace Logic.ZhuangXiu;

/// <summary>
/// On the root of an effect room: sorts the flat list of furniture pieces into one parent per group
/// (the name before "_"), gives every piece its highlight, wipe and appear animator, and tells the
/// room controllers which pieces to hide and which to show for a route.
/// </summary>
public sealed class FurnitureEffects : Behaviour
{
    public const string FloorTag = "ZhuangXiudiban";
    public const string AnimatorKey = "ZhuangXiuAni/effectCtrl.controller";

    public GameObject? effectsOriginObj;
    public List<Transform> furnitures = new();
    public List<GameObject> furnitureList = new();
    public List<GameObject> defaultFurnitureList = new();
    public List<GameObject> defaultStaticFurnitureList = new();
    public List<GameObject> loadedFurnitureList = new();

    /// <summary>Group name to group object, in creation order.</summary>
    public readonly List<KeyValuePair<string, GameObject>> furnituresParentDic = new();

    bool _built;

    protected override void Awake() => Build();

    /// <summary>Groups the pieces once; later calls do nothing.</summary>
    public void Build()
    {
        if (_built) return;
        _built = true;
        furnitures = Transform.Children.ToList();
        foreach (var child in furnitures)
        {
            var piece = child.GameObject;
            if (!IsPiece(piece)) continue;
            var name = piece.Name;
            var group = ZhXRules.GroupOf(name);
            if (ZhXRules.IsDefault(name))
            {
                defaultFurnitureList.Add(piece);
                if (ZhXRules.IsFloorGroup(group)) defaultStaticFurnitureList.Add(piece);
            }
            furnitureList.Add(piece);
            var sr = piece.GetComponent<SpriteRenderer>()!;
            GameObject? highlight = null;
            if (effectsOriginObj.Alive())
            {
                highlight = GameObject.Instantiate(effectsOriginObj!, child);
                highlight.Name = "HighLight";
                highlight.SetActive(false);
            }
            var wipe = piece.AddComponent<DiBanAnim>();
            wipe.srDiBan = sr;
            wipe.objHighLight = highlight;
            child.SetParent(GroupObject(group).Transform, worldPositionStays: true);
            if (ZhXRules.IsFloorGroup(group))
            {
                var mask = piece.AddComponent<SpriteMask>();
                mask.Sprite = sr.Sprite;
                mask.Enabled = false;
            }
            var animator = piece.AddComponent<FurnitureAnimator>();
            animator.Enabled = false;
            LoadAsync<AppearClip>(AnimatorKey, clip => { if (animator.Alive()) animator.Controller = clip; }, null);
        }
    }

    /// <summary>A piece has a picture; an active one has no active children of its own.</summary>
    static bool IsPiece(GameObject go)
    {
        if (go.GetComponent<SpriteRenderer>() == null) return false;
        if (!go.ActiveSelf) return true;
        return go.Transform.Children.All(c => !c.GameObject.ActiveSelf);
    }

    GameObject GroupObject(string group)
    {
        foreach (var kv in furnituresParentDic)
            if (kv.Key == group) return kv.Value;
        var go = GameObject.Create(group, Transform);
        if (ZhXRules.IsFloorGroup(group)) go.Tag = FloorTag;
        furnituresParentDic.Add(new KeyValuePair<string, GameObject>(group, go));
        return go;
    }

    /// <summary>Hides every piece that is not its group's default.</summary>
    public void DefaultFurnitureInitialize()
    {
        foreach (var piece in furnitureList)
            if (!defaultFurnitureList.Contains(piece)) piece.SetActive(false);
    }

    /// <summary>Shows the bought items of one route at this level; the last bought variant of a group stays.</summary>
    public void Load(int routeLevel, List<ZhuangXiuData> zhuangXiuDatas)
    {
        if (routeLevel - 1 <= 0) return;
        for (var i = 0; i <= routeLevel - 2 && i < zhuangXiuDatas.Count; i++)
        {
            var name = zhuangXiuDatas[i].resourceName;
            if (name == null) continue;
            var group = ZhXRules.GroupOf(name);
            foreach (var piece in furnitureList)
            {
                if (piece.Name != name) continue;
                piece.SetActive(true);
                foreach (var earlier in loadedFurnitureList)
                    if (earlier != piece && ZhXRules.GroupOf(earlier.Name) == group) earlier.SetActive(false);
                if (!loadedFurnitureList.Contains(piece)) loadedFurnitureList.Add(piece);
                foreach (var d in defaultFurnitureList)
                    if (ZhXRules.GroupOf(d.Name) == group) d.SetActive(false);
            }
        }
    }

    /// <summary>Loads an asset by key as a routine on this component, reporting progress every frame.</summary>
    public void LoadAsync<T>(string key, Action<T?> cb, Action<float>? processCb) where T : class =>
        StartRoutine(LoadAssetAsync_(key, cb, processCb));

    public IEnumerator LoadAssetAsync_<T>(string key, Action<T?> cb, Action<float>? processCb) where T : class =>
        ResMgr.LoadAssetAsync_<T>(key, cb, processCb);
}
