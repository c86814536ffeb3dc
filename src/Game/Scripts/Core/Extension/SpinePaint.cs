using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;

namespace Core.Extension;

/// <summary>A slot being painted: where its picture lies on its page and where its bone was last.</summary>
public sealed class SlotPaintParam
{
    public string slotName = "";
    public Vector2 brushOffset;
    public SlotParam? SlotParam;

    /// <summary>The region's rectangle in its page's texture coordinates: u0, v0, u1, v1.</summary>
    public Vector4 maskRange;

    public Vector2 slotPos;
}

/// <summary>
/// Paints the pictures of some slots of a skeleton in or out with a brush: each atlas page gets one
/// coverage mask at an eighth of its size, and the page's material draws through it inside the painted
/// regions only. The share painted is read from the masks.
/// </summary>
public sealed class SpinePaint : Behaviour
{
    public const int RenderTexScale = 8;
    public const string SlotPaintShader = "SkeletonSlotPaint";
    public const string StandardShader = BuiltinMaterials.SpriteDefault;
    const string RangesProperty = "_MaskRangeArr", LengthProperty = "_MaskRangeArrLength", MaskProperty = "_MaskTex", DrawProperty = "_isDraw";
    const int MaxRanges = 100;

    public Texture2D? texBrush;
    public float brushSizeScale = 1f;
    public float finishPercent = 0.6f;

    /// <summary>True: painting shows the slots; false: painting wipes them away.</summary>
    public bool isDraw = true;

    readonly List<SlotPaintParam> _slots = new();
    readonly Dictionary<Material, CoverageMask> _masks = new(ReferenceEqualityComparer.Instance);
    ISkeletonComponent? _spine;

    public bool IsCanPaint { get; private set; }

    public IReadOnlyList<SlotPaintParam> Slots => _slots;

    /// <summary>The mask a page's material paints through, while painting.</summary>
    public CoverageMask? MaskOf(Material material) => _masks.GetValueOrDefault(material);

    public void InitPaint(ISkeletonComponent spine, List<string> allSlot)
    {
        if (IsCanPaint) return;
        _spine = spine;
        _slots.Clear();
        foreach (var name in allSlot) _slots.Add(new SlotPaintParam { slotName = name });
        if (isDraw) spine.OpenSlot(allSlot);
        foreach (var slot in _slots)
        {
            var param = slot.SlotParam = spine.GetSlotParam(slot.slotName);
            if (param.Mat is not { } mat || param.AtlasRegion is not { } region) continue;
            if (mat.ShaderName != SlotPaintShader)
            {
                mat.ShaderName = SlotPaintShader;
                ((Component)spine).OnDestroyHook(() => mat.ShaderName = StandardShader);
            }
            if (!_masks.ContainsKey(mat))
            {
                var page = mat.GetTexture(AtlasPage.MainTextureProperty) ?? region.Page.Texture;
                var mask = _masks[mat] = new CoverageMask(Math.Max(1, page.Width / RenderTexScale), Math.Max(1, page.Height / RenderTexScale), "SlotPaintMask");
                mat.SetTexture(MaskProperty, mask.Texture);
                mat.SetFloat(DrawProperty, isDraw ? 0 : 1);
            }
            slot.maskRange = region.Uv;
            var ranges = mat.GetVectorArray(RangesProperty) ?? new Vector4[MaxRanges];
            var free = Array.FindIndex(ranges, r => r == Vector4.Zero);
            if (free < 0)
            {
                Log.Warn($"SpinePaint: the page of '{slot.slotName}' already paints {MaxRanges} regions; this one is left out");
                continue;
            }
            ranges[free] = slot.maskRange;
            mat.SetVectorArray(RangesProperty, ranges);
            mat.SetFloat(LengthProperty, free + 1);
        }
        IsCanPaint = true;
    }

    /// <summary>Paints at a world point, into every slot whose picture lies under it.</summary>
    public void UpdatePaint(Vector2 nibPos)
    {
        if (!IsCanPaint || _spine == null || texBrush == null) return;
        var size = (int)MathF.Round(brushSizeScale * texBrush.Width / RenderTexScale);
        var brush = BrushStamp.Of(texBrush, size, (int)MathF.Round(brushSizeScale * texBrush.Height / RenderTexScale));
        var owner = ((Component)_spine).Transform;
        foreach (var slot in _slots)
        {
            if (slot.SlotParam is not { Mat: { } mat, AtlasRegion: { } region } || !_masks.TryGetValue(mat, out var mask)) continue;
            var bone = _spine.Skeleton.FindSlot(slot.slotName)?.Bone;
            if (bone == null) continue;
            var world = owner.TransformPoint(new Vector3(bone.WorldPosition, 0));
            slot.slotPos = new Vector2(world.X, world.Y);
            // 100 page pixels per world unit around the region's centre; the mask is an eighth of the page.
            var page = region.Page.Texture;
            var local = nibPos - slot.slotPos + slot.brushOffset;
            var rect = region.Sprite.Rect;
            var px = rect.X + rect.Width / 2 + local.X * Sprite.DefaultPixelsPerUnit;
            var py = rect.Y + rect.Height / 2 + local.Y * Sprite.DefaultPixelsPerUnit;
            var u = px / page.Width;
            var v = py / page.Height;
            if (u < slot.maskRange.X || u > slot.maskRange.Z || v < slot.maskRange.Y || v > slot.maskRange.W) continue;
            var left = (int)MathF.Round(px / RenderTexScale - brush.Width / 2f);
            var top = (int)MathF.Round(mask.Height - py / RenderTexScale - brush.Height / 2f);
            mask.Stamp(brush, left, top, 1f);
            mat.SetTexture(MaskProperty, mask.Texture);
        }
    }

    /// <summary>The share of the painted regions' mask pixels whose coverage is above 0.7.</summary>
    public float GetFinishRatio()
    {
        long pixels = 0, covered = 0, sampled = 0;
        foreach (var slot in _slots)
        {
            if (slot.SlotParam?.Mat is not { } mat || !_masks.TryGetValue(mat, out var mask)) continue;
            int x0 = (int)(slot.maskRange.X * mask.Width), y0 = (int)(slot.maskRange.Y * mask.Height);
            int x1 = (int)MathF.Ceiling(slot.maskRange.Z * mask.Width), y1 = (int)MathF.Ceiling(slot.maskRange.W * mask.Height);
            x1 = Math.Min(x1, mask.Width); y1 = Math.Min(y1, mask.Height);
            var count = Math.Max(0, x1 - x0) * Math.Max(0, y1 - y0);
            pixels += count;
            // Large regions are sampled: every 100th pixel in reading order.
            var stride = count < 10000 ? 1 : 100;
            for (var i = 0; i < count; i += stride)
            {
                var w = x1 - x0;
                sampled++;
                if (mask.AlphaAt(x0 + i % w, y0 + i / w) > 0.7f * 255) covered++;
            }
        }
        var ratio = sampled == 0 ? 0f : covered / (float)sampled;
        Log.Info($"SpinePaint: {pixels} mask pixels, {ratio:0.###} painted");
        return ratio;
    }

    public bool JudgeWin() => GetFinishRatio() >= finishPercent;

    public void FinishPaint()
    {
        if (!IsCanPaint || _spine == null) return;
        IsCanPaint = false;
        foreach (var slot in _slots)
        {
            if (slot.SlotParam?.Mat is { } mat && mat.GetVectorArray(RangesProperty) is { } ranges)
            {
                var at = Array.IndexOf(ranges, slot.maskRange);
                if (at >= 0)
                {
                    var kept = ranges.Where((_, i) => i != at).Append(Vector4.Zero).ToArray();
                    mat.SetVectorArray(RangesProperty, kept);
                    mat.SetFloat(LengthProperty, Math.Max(0, mat.GetFloat(LengthProperty) - 1));
                }
            }
            if (isDraw) _spine.OpenSlot(slot.slotName);
            else _spine.CloseSlot(slot.slotName);
        }
        ClearMemory();
    }

    /// <summary>Lets go of the masks and frees what no longer has a user.</summary>
    public void ClearMemory()
    {
        foreach (var (mat, mask) in _masks)
        {
            if (ReferenceEquals(mat.GetTexture(MaskProperty), mask.Texture)) mat.SetTexture(MaskProperty, null);
            Destroy(mask.Texture);
        }
        _masks.Clear();
        Util.ClearMemory();
    }
}
