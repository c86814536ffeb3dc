using Engine.Assets;
using Engine.Core;
using Engine.Graphics;

namespace _3rd_Party.ScreenWarp;

/// <summary>
/// A shimmering warp over the object's sprite, limited to where the range picture is opaque. It
/// gives the renderer its own copy of the material, whose noise scales other code may animate.
/// </summary>
public class ScreenWarp : Behaviour
{
    public const string MaterialName = "ScreenWarp";

    public float noiseScaleX = 0.01f;
    public float noiseScaleY = 0.01f;
    public float noiseSpeedX = 0.1f;
    public float noiseSpeedY = 0.1f;
    public Texture2D? texRange;
    public Material? mat;

    protected override void Awake()
    {
        var shared = Resources.Load<Material>(MaterialName);
        if (shared == null) return;
        mat = new Material(shared);
        mat.SetFloat("_NoiseScaleX", noiseScaleX);
        mat.SetFloat("_NoiseScaleY", noiseScaleY);
        mat.SetFloat("_NoiseSpeedX", noiseSpeedX);
        mat.SetFloat("_NoiseSpeedY", noiseSpeedY);
        mat.SetTexture("_RangeTex", texRange);
        var sr = GetComponent<SpriteRenderer>();
        if (sr == null)
        {
            Log.Warn($"ScreenWarp on '{Name}' has no sprite renderer to warp");
            return;
        }
        sr.Material = mat;
    }

    /// <summary>The shared material, registered as a built-in resource.</summary>
    [BuiltinResource(MaterialName)]
    static Material Shared() => new(MaterialName);
}
