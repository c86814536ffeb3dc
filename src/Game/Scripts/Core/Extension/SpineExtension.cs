using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Skeleton;
using Engine.Tweens;

namespace Core.Extension;

/// <summary>
/// The one way the game plays skeletons and changes their looks: animations on track 0, pause and
/// resume, picture swaps into slots (make-up, clothes, the captured face), closed and hidden slots, and
/// fades. Closed slots are remembered per skeleton, because every swap puts the slots back to their
/// setup pose and would show them again.
/// </summary>
public static class SpineExtension
{
    public const string TransparentKey = "Transparent";

    static readonly Dictionary<string, Skin> _skinDic = new(StringComparer.Ordinal);
    static readonly Dictionary<ISkeletonComponent, List<string>> _allClosedSlot = new(ReferenceEqualityComparer.Instance);
    // The skeleton that last wore each cached skin: a skin outlives its scene only while she does.
    static readonly Dictionary<string, ISkeletonComponent> _skinOwner = new(StringComparer.Ordinal);

    static SpineExtension()
    {
        Lifecycle.OnReset(() =>
        {
            _skinDic.Clear();
            _allClosedSlot.Clear();
            _skinOwner.Clear();
        });
        Lifecycle.OnSceneLeft(ForgetGone);
    }

    // A skeleton gone with its scene would otherwise keep her whole scene, pictures and all, alive.
    static void ForgetGone()
    {
        foreach (var spine in _allClosedSlot.Keys.Where(s => !((Component)s).Alive()).ToList()) _allClosedSlot.Remove(spine);
        foreach (var (key, owner) in _skinOwner.Where(o => !((Component)o.Value).Alive()).ToList())
        {
            _skinOwner.Remove(key);
            _skinDic.Remove(key);
        }
    }

    /// <summary>The names recorded as closed for a skeleton, or null when it has no record.</summary>
    public static IReadOnlyList<string>? ClosedSlots(ISkeletonComponent spine) => _allClosedSlot.GetValueOrDefault(spine);

    public static string SkinKey(ISkeletonComponent spine) =>
        "SkinKey_" + (spine.SkeletonDataAsset?.Name ?? "") + "_" + spine.GameObject.Name;

    /// <summary>Whether a skin is cached under the skeleton's key.</summary>
    public static bool HasCachedSkin(ISkeletonComponent spine) => _skinDic.ContainsKey(SkinKey(spine));

    // ---- animation -----------------------------------------------------------------------------

    /// <summary>Plays an animation on track 0 at time scale 1 (a paused skeleton plays again), from <paramref name="timeState"/> seconds in.</summary>
    public static TrackEntry SetAnimation(this SkeletonAnimation skeletonAnimation, string animationName, bool isLoop = false, float timeState = 0f)
    {
        skeletonAnimation.TimeScale = 1f;
        return Play(skeletonAnimation, animationName, isLoop, timeState);
    }

    /// <summary>The same on a UI skeleton, whose time scale is left as it is.</summary>
    public static TrackEntry SetAnimation(this SkeletonGraphic skeletonAnimation, string animationName, bool isLoop = false, float timeState = 0f) =>
        Play(skeletonAnimation, animationName, isLoop, timeState);

    static TrackEntry Play(ISkeletonComponent spine, string animationName, bool isLoop, float timeState)
    {
        var entry = spine.AnimationState.SetAnimation(0, animationName, isLoop);
        entry.AnimationStart = timeState;
        return entry;
    }

    public static float Pause(this ISkeletonComponent skeletonAnimation) => skeletonAnimation.TimeScale = 0f;

    public static float Resume(this ISkeletonComponent skeletonAnimation) => skeletonAnimation.TimeScale = 1f;

    // ---- picture swaps -------------------------------------------------------------------------

    /// <summary>Shows <paramref name="showSp"/> in the slot until the skeleton's cached skin is dropped.</summary>
    public static void ChangeSkin(this ISkeletonComponent mainSpine, string slotName, Sprite showSp)
    {
        var asset = mainSpine.SkeletonDataAsset;
        var data = asset?.GetSkeletonData();
        var material = asset?.Atlases.FirstOrDefault()?.Materials.FirstOrDefault();
        var slotData = data?.FindSlot(slotName);
        var source = slotData == null ? null : data!.DefaultSkin?.GetAttachment(slotData.Index, slotName);
        if (data == null || material == null || slotData == null || source == null)
        {
            Log.Warn($"ChangeSkin: skeleton '{mainSpine.GameObject.Name}' has no picture slot '{slotName}'; nothing swapped");
            return;
        }
        var key = SkinKey(mainSpine);
        if (!_skinDic.TryGetValue(key, out var skin)) _skinDic[key] = skin = new Skin(key);
        _skinOwner[key] = mainSpine;
        var clone = RemappedClone.Clone(source, showSp, material, premultiplyAlpha: true, useLinkedMesh: true,
            keepRegionSize: false, pivotShiftsOffset: true, keepAttachmentScale: false, slotData, mainSpine.GameObject);
        if (clone == null)
        {
            Log.Warn($"ChangeSkin: slot '{slotName}' of '{mainSpine.GameObject.Name}' shows no picture; nothing swapped");
            return;
        }
        skin.SetAttachment(slotData.Index, slotName, clone);
        var skeleton = mainSpine.Skeleton;
        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
        mainSpine.AnimationState.Apply(skeleton);
        if (_allClosedSlot.Remove(mainSpine, out var closed)) CloseSlot(mainSpine, closed);
    }

    /// <summary>Swaps in a whole texture, as a sprite with its pivot at the centre and 100 pixels per unit.</summary>
    public static void ChangeSkin(this ISkeletonComponent mainSpine, string slotName, Texture2D texture) =>
        ChangeSkin(mainSpine, slotName, new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height),
            new System.Numerics.Vector2(0.5f, 0.5f), Sprite.DefaultPixelsPerUnit, default, texture.Name));

    /// <summary>Drops the skeleton's cached skin, so its next swap starts from a fresh one.</summary>
    public static void ClearCacheSkin(this ISkeletonComponent mainSpine)
    {
        _skinDic.Remove(SkinKey(mainSpine));
        _skinOwner.Remove(SkinKey(mainSpine));
    }

    /// <summary>Back to the data's default skin in the setup pose, with the animation applied again.</summary>
    public static void ResizeSkin(this ISkeletonComponent mainSpine)
    {
        var skeleton = mainSpine.Skeleton;
        skeleton.SetSkin(skeleton.Data.DefaultSkin);
        skeleton.SetSlotsToSetupPose();
        mainSpine.AnimationState.Apply(skeleton);
    }

    // ---- closed and hidden slots ---------------------------------------------------------------

    /// <summary>Shows nothing in the slot and records it, so swaps keep it closed.</summary>
    public static void CloseSlot(this ISkeletonComponent spine, string slotName)
    {
        var slot = spine.Skeleton.FindSlot(slotName);
        if (slot == null) return;
        if (!_allClosedSlot.TryGetValue(spine, out var record)) _allClosedSlot[spine] = record = new List<string>();
        if (record.Contains(slotName)) return;
        record.Add(slotName);
        slot.Attachment = null;
        Log.Info("slotName: " + slotName + " 已经关闭");
    }

    public static void CloseSlot(this ISkeletonComponent spine, IEnumerable<string> allSlotName)
    {
        foreach (var name in allSlotName.Distinct().ToList()) CloseSlot(spine, name);
    }

    /// <summary>Shows the slot's own picture again; a skeleton without a closed-slot record is left alone.</summary>
    public static void OpenSlot(this ISkeletonComponent spine, string slotName)
    {
        var slot = spine.Skeleton.FindSlot(slotName);
        if (slot == null || !_allClosedSlot.TryGetValue(spine, out var record)) return;
        record.Remove(slotName);
        if (record.Count == 0) _allClosedSlot.Remove(spine);
        slot.Attachment = spine.Skeleton.GetAttachment(slot.Data.Index, slotName);
        Log.Info("slotName: " + slotName + " 已经打开");
    }

    public static void OpenSlot(this ISkeletonComponent spine, IEnumerable<string> allSlotName)
    {
        foreach (var name in allSlotName.Distinct().ToList()) OpenSlot(spine, name);
    }

    /// <summary>
    /// Swaps the slot's picture for the clear sprite "Transparent", at once or after <paramref name="delay"/>
    /// seconds (a timer that ends with the skeleton). A load that arrives after the skeleton went does nothing.
    /// </summary>
    public static void HideSlot(this ISkeletonComponent mainSpine, string slotName, float delay = 0f)
    {
        var component = (Component)mainSpine;
        void Load() => ResMgr.LoadAssetAsync<Sprite>(TransparentKey, sp =>
        {
            if (sp == null || !component.Alive() || !component.GameObject.Alive()) return;
            ChangeSkin(mainSpine, slotName, sp);
        });
        if (delay == 0f) Load();
        else component.StartTimer(Load, delay, 1, 1f);
    }

    // ---- fades ---------------------------------------------------------------------------------

    /// <summary>The skeleton's alpha to 0 at once, then up to 1 over <paramref name="duration"/>.</summary>
    public static void FadeIn(this ISkeletonComponent spine, float duration = 2f, Action? cb = null)
    {
        spine.Skeleton.A = 0f;
        FadeSkeleton(spine, 1f, duration, cb);
    }

    /// <summary>The skeleton's alpha from where it is down to 0 over <paramref name="duration"/>.</summary>
    public static void FadeOut(this ISkeletonComponent spine, float duration = 2f, Action? cb = null) => FadeSkeleton(spine, 0f, duration, cb);

    static void FadeSkeleton(ISkeletonComponent spine, float to, float duration, Action? cb)
    {
        var t = Tweening.To(() => spine.Skeleton.A, a => spine.Skeleton.A = a, to, duration).SetTarget(spine).SetLink(spine.GameObject);
        if (cb != null) t.OnComplete(cb);
    }

    /// <summary>Fades the named slots in from alpha 0 behind the input block.</summary>
    public static void FadeIn(this ISkeletonComponent spine, List<string> allSlotName, float duration = 2f, Action? cb = null)
    {
        var slots = SlotsOf(spine, allSlotName);
        Util.OpenRayMask();
        Util.TweenNumber(0f, 1f, duration, v => SetAlpha(slots, v), () =>
        {
            Util.CloseRayMask();
            SetAlpha(slots, 1f);
            cb?.Invoke();
        }, (Component)spine);
    }

    /// <summary>
    /// Fades the named slots out behind the input block and closes them at the end, whatever
    /// <paramref name="isClose"/> says (every caller passes false).
    /// </summary>
    public static void FadeOut(this ISkeletonComponent spine, List<string> allSlotName, float duration = 2f, Action? cb = null, bool isClose = false)
    {
        _ = isClose;
        var names = allSlotName.Distinct().ToList();
        var slots = SlotsOf(spine, names);
        Util.OpenRayMask();
        Util.TweenNumber(1f, 0f, duration, v => SetAlpha(slots, v), () =>
        {
            Util.CloseRayMask();
            cb?.Invoke();
            SetAlpha(slots, 0f);
            CloseSlot(spine, names);
        }, (Component)spine);
    }

    static List<Slot> SlotsOf(ISkeletonComponent spine, IEnumerable<string> names) =>
        names.Distinct().Select(n => spine.Skeleton.FindSlot(n)).OfType<Slot>().ToList();

    static void SetAlpha(List<Slot> slots, float a)
    {
        foreach (var s in slots) s.A = a;
    }

    // ---- regions, hooks, cache -----------------------------------------------------------------

    /// <summary>The region named <paramref name="slotName"/> in the skeleton's first atlas, with the material that draws its page.</summary>
    public static SlotParam GetSlotParam(this ISkeletonComponent spine, string slotName)
    {
        var atlas = spine.SkeletonDataAsset?.Atlases.FirstOrDefault();
        var region = atlas?.FindRegion(slotName) ?? throw new InvalidOperationException("SlotName: " + slotName + " 错误！");
        var pageName = region.Page.Name.Replace(".png", "");
        var mat = atlas.Materials.FirstOrDefault(m => m.GetTexture(AtlasPage.MainTextureProperty)?.Name == pageName);
        return new SlotParam { AtlasRegion = region, Mat = mat };
    }

    /// <summary>Runs <paramref name="cb"/> when the component's object is destroyed.</summary>
    public static void OnDestroyHook(this Component component, Action cb) => ObservableLife.Of(component.GameObject)._OnDestroy.Add(cb);

    /// <summary>Destroys every premultiplied texture made by swaps; a care level's unloading calls it.</summary>
    public static void ClearAllPmaCache() => RemappedClone.ClearPmaCache();
}

/// <summary>A slot's region in its atlas and the atlas material whose main texture is that region's page.</summary>
public sealed class SlotParam
{
    public AtlasRegion? AtlasRegion;
    public Material? Mat;
}
