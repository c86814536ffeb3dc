using Engine.Graphics;

namespace Engine.Skeleton;

/// <summary>One texture of an atlas, with the material that draws it.</summary>
public sealed class AtlasPage
{
    public const string MainTextureProperty = "_MainTex";

    public string Name { get; }
    public Texture2D Texture { get; }
    public Material Material { get; }

    /// <summary>Whether the page's colours are already multiplied by their alpha.</summary>
    public bool PremultipliedAlpha { get; set; }

    public AtlasPage(string name, Texture2D texture, Material? material = null)
    {
        Name = name;
        Texture = texture;
        Material = material ?? new Material(BuiltinMaterials.SpriteDefault, name);
        if (Material.GetTexture(MainTextureProperty) == null) Material.SetTexture(MainTextureProperty, texture);
    }

    public override string ToString() => Name;
}
