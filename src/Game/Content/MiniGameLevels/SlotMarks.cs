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
            Draw(mark, StorageStoryParts.SlotPic(new Pic(size.X, size.Y)), "slot" + i, -5);
            var disc = Math.Min(0.8f, Math.Min(size.X, size.Y) * 0.6f);
            var number = GameObject.Create("Number", mark.Transform);
            number.Transform.LocalEulerAngles = -game.itemRotation[i];
            Draw(number, StorageStoryParts.NumberPic(new Pic(disc, disc), i), "slotnumber" + i, -4);
        }
    }

    static void Draw(GameObject go, Pic pic, string name, int order)
    {
        var tex = Engine.Art.SvgRasterizer.Rasterize(pic.Svg(), (int)pic.W, (int)pic.H, 1, name) ?? Texture2D.Solid(4, 4, Palette.Stone, name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprite.Create(tex, Pic.PointsPerUnit, name);
        sr.SortingOrder = order;
    }
}
