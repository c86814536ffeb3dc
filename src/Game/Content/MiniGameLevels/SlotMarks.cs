using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Game.Content.ZhuangXiu;

namespace Game.Content.MiniGameLevels;

/// <summary>
/// The numbered outlines on a drawer's floor, one per slot, drawn from the level's slot list once the whole
/// level exists; they ride with the drawer, so they are placed against its resting place.
/// </summary>
public sealed class SlotMarks : Behaviour
{
    public Vector3 Rest;

    protected override void Start()
    {
        var game = GetComponentInParent<GameUpdate>();
        if (game == null) return;
        var items = game.GetComponentsInChildren<item>();
        var slots = Math.Min(game.itemPositions.Count, game.itemRotation.Count);
        for (var i = 0; i < slots; i++)
        {
            var owner = items.FirstOrDefault(it => it.number == i);
            if (owner?.Renderer?.Sprite is not { } sprite) continue;
            var size = sprite.Size * new Vector2(owner.onInitScale.X, owner.onInitScale.Y);
            var mark = GameObject.Create("SlotMark" + (i + 1), Transform);
            mark.Transform.LocalPosition = game.itemPositions[i] - Rest;
            mark.Transform.LocalEulerAngles = game.itemRotation[i];
            var sr = mark.AddComponent<SpriteRenderer>();
            var pic = StorageStoryParts.SlotPic(new Pic(size.X, size.Y), i);
            var tex = Engine.Art.SvgRasterizer.Rasterize(pic.Svg(), (int)pic.W, (int)pic.H, 1, "slot" + i) ?? Texture2D.Solid(4, 4, Palette.Stone, "slot");
            sr.Sprite = Sprite.Create(tex, Pic.PointsPerUnit, "slot" + i);
            sr.SortingOrder = -5;
        }
    }
}
