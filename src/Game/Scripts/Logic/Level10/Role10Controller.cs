using System.Collections;
using Core.Extension;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Level10;

/// <summary>
/// The heroine of care level 10 and everything of the scene her tools work on. It swaps pictures on
/// her skeleton for the make-over (one or several at once, input blocked until all are on) and
/// changes the background; the change runs on the controller, so it outlives the tool that asks.
/// </summary>
public class Role10Controller : BaseRoleController<Role10Controller>
{
    public const float BackgroundFade = 1f;

    public SkeletonAnimation? spine_RuChang;
    public RoleLayer_10 roleLayer = new();
    public SkeletonAnimation? quanLianXieZhuangShou;

    /// <summary>
    /// How a picture behind an asset key arrives: the asset system, unless a test takes the loads in hand.
    /// The callback gets the picture (null when the load failed) and a release of the load.
    /// </summary>
    public static Action<string, Action<Sprite?, Action>> LoadPicture = DefaultLoad;

    static Role10Controller() => Lifecycle.OnReset(() => LoadPicture = DefaultLoad);

    static void DefaultLoad(string key, Action<Sprite?, Action> done) =>
        ResMgr.LoadAssetAsync<Sprite>(key, (sprite, op) => done(sprite, () => AssetRegistry.Release(op)));

    // The loads whose pictures show on her: given back when she goes, not while a slot still shows them.
    readonly List<Action> _held = new();

    public override void OnInit()
    {
        base.OnInit();
        if (mainSpine == null) return;
        mainSpine.ChangeSkin("touding", roleLayer.texture_zhongfaLuan);
        mainSpine.CloseSlot("xianglian");
    }

    /// <summary>
    /// Puts the picture behind each key on the slot of the same place, all loads at once, whatever order
    /// they complete in. Input is blocked until the last one is in; then the callback runs. A picture
    /// that cannot be loaded counts as done, is logged, and leaves its slot as it was.
    /// </summary>
    public void ChangeSkin(List<string> slotNames, List<string> keys, Action? finishCb)
    {
        var count = Math.Min(slotNames.Count, keys.Count);
        if (count != slotNames.Count || count != keys.Count)
            Log.Warn($"Level 10: {slotNames.Count} slots for {keys.Count} pictures; only the first {count} are swapped");
        if (count == 0)
        {
            finishCb?.Invoke();
            return;
        }
        Util.OpenRayMask();
        var finished = 0;
        for (var i = 0; i < count; i++)
        {
            var slot = slotNames[i];
            var key = keys[i];
            LoadPicture(key, (sprite, release) =>
            {
                Apply(slot, key, sprite, release);
                if (++finished < count) return;
                Util.CloseRayMask();
                if (this.Alive()) finishCb?.Invoke();
            });
        }
    }

    /// <summary>One picture, put on the frame after its load has completed, behind the input block.</summary>
    public void ChangeSkin(string slotName, string key, Action? finishCb) => StartRoutine(ChangeOne(slotName, key, finishCb));

    IEnumerator ChangeOne(string slotName, string key, Action? finishCb)
    {
        Util.OpenRayMask();
        var done = false;
        Sprite? sprite = null;
        Action release = () => { };
        LoadPicture(key, (s, r) =>
        {
            sprite = s;
            release = r;
            done = true;
        });
        while (!done) yield return null;
        yield return null;
        Apply(slotName, key, sprite, release);
        finishCb?.Invoke();
        Util.CloseRayMask();
    }

    void Apply(string slot, string key, Sprite? sprite, Action release) => Apply(new[] { slot }, key, sprite, release);

    /// <summary>Puts a loaded picture on the slots and keeps its load while she shows it; a failed load leaves the slots as they were.</summary>
    public void Apply(IReadOnlyList<string> slots, string key, Sprite? sprite, Action release)
    {
        if (sprite == null || !this.Alive() || mainSpine == null)
        {
            if (sprite == null) Log.Warn($"Level 10: picture '{key}' for slot '{string.Join(", ", slots)}' did not load; the slot keeps its picture");
            release();
            return;
        }
        foreach (var slot in slots) mainSpine.ChangeSkin(slot, sprite);
        _held.Add(release);
    }

    /// <summary>Shows the second background and fades the first away over a second; input stays free.</summary>
    public void ChangeBG(Action? cb)
    {
        var bg1 = roleLayer.sprite_bg1;
        if (roleLayer.sprite_bg2.Alive()) roleLayer.sprite_bg2.GameObject.SetActive(true);
        if (!bg1.Alive())
        {
            cb?.Invoke();
            return;
        }
        Tweening.To(() => bg1.Color, c => bg1.Color = c, new Color(bg1.Color.R, bg1.Color.G, bg1.Color.B, 0), BackgroundFade).SetLink(GameObject).OnComplete(() =>
        {
            bg1.GameObject.SetActive(false);
            cb?.Invoke();
        });
    }

    protected override void OnDestroy()
    {
        foreach (var release in _held) release();
        _held.Clear();
        base.OnDestroy();
    }
}
