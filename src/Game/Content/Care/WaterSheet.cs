using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Audio;
using Global;

namespace Game.Content.Care;

/// <summary>
/// The rinse water a tool plays over the view: a translucent blue sheet with wavy edges and bubbles.
/// The picture is landscape and turned a quarter round, so sized to (view height, view width) it
/// stands upright over the whole view.
/// </summary>
public static class WaterSheet
{
    public static WaterAnimator Build(Transform parent)
    {
        var go = GameObject.Create("WaterAnimator", parent);
        var sheet = GameObject.Create("Sheet", go.Transform);
        sheet.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var sr = sheet.AddComponent<SpriteRenderer>();
        sr.Sprite = GameArt.Sprite("Care/Water/sheet", 450);
        sr.SortingLayerName = "Effect";
        sr.DrawMode = SpriteDrawMode.Sliced;
        var water = go.AddComponent<WaterAnimator>();
        water.spriteRenderer = sr;
        water.soundChongShui = ToolSounds.Get(ToolSounds.Splash);
        go.SetActive(false);
        return water;
    }
}
