using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Logic.Level9;

/// <summary>
/// An eye-shadow surface: the renderer's shape becomes the mask of the "DrawYanYing" material, and the
/// paint shows only inside it (mirrored for the other eye by "_XFlip").
/// </summary>
public class YanYingDraw : PrintDrawExt
{
    public const string MaterialName = "DrawYanYing";

    /// <summary>The eye-shadow material: the engine's mask material under the level's own name.</summary>
    public static Material NewMaterial()
    {
        var m = new Material(BuiltinMaterials.Get(BuiltinMaterials.SpriteMask)!) { Name = MaterialName };
        m.SetFloat("_XFlip", 0);
        return m;
    }

    public override void Init(SpriteRenderer targetRenderer, Color backgroundColor)
    {
        var shape = targetRenderer.Sprite?.Texture;
        targetRenderer.Material = NewMaterial();
        base.Init(targetRenderer, backgroundColor);
        // The base shows the paint canvas in place of the shape, which lives on only as the mask.
        targetRenderer.Material!.SetTexture("_MaskTex", shape);
    }

    /// <summary>Takes over another picture of the same size (the mirrored right eye) and goes on painting over it.</summary>
    public void CopyRenderTex(RenderTexture copyRenderTexture)
    {
        var canvas = RenderTexture;
        if (canvas == null || TargetRenderer == null) return;
        var src = copyRenderTexture.Texture;
        canvas.Texture.CopyPixels(src, 0, 0, Math.Min(src.Width, canvas.Width), Math.Min(src.Height, canvas.Height));
        canvas.Texture.Apply();
        TargetRenderer.Sprite = new Sprite(canvas.Texture, new Rect(0, 0, canvas.Width, canvas.Height), new Vector2(0.5f, 0.5f), 100f, default, "YanYingCopy");
    }
}
