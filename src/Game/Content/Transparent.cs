using Core.Extension;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;

namespace Game.Content;

/// <summary>The clear picture a hidden slot shows: unlike a closed slot, it keeps an attachment.</summary>
public static class Transparent
{
    [AssetBuilder(SpineExtension.TransparentKey)]
    public static Sprite Build() => Sprite.Create(Texture2D.Solid(1, 1, new Color(0, 0, 0, 0), SpineExtension.TransparentKey), name: SpineExtension.TransparentKey);
}
