/*
 * Draws a small panel and compares the picture with a stored one named "ui-panel". The test builds
 * a canvas with a sliced frame and two lines of text, lays it out, draws it into a render target
 * and reads the pixels back. It thereby covers layout, slicing, rich text and drawing together, so
 * a change in any of them can alter the picture.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Tests.Pixels;
using Engine.UI;

namespace Engine.Tests.UI;

public class PanelPixelTests
{
    /// <summary>A 32x32 frame picture: a 6-pixel rim around a lighter middle, sliced at its rim.</summary>
    static Sprite Frame()
    {
        var tex = new Texture2D(32, 32, "frame");
        for (var y = 0; y < 32; y++)
        for (var x = 0; x < 32; x++)
        {
            // Columns and rows 0 to 5 and 26 to 31 form the rim, which must stay as wide as the
            // sprite's border of 6 or the slices would stretch part of it.
            var rim = x < 6 || y < 6 || x > 25 || y > 25;
            tex.SetPixel(x, y, rim ? Color.FromBytes(0xC8, 0x4A, 0x7E) : Color.FromBytes(0xFF, 0xE4, 0xEE));
        }
        tex.Apply();
        return new Sprite(tex, new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f), 100, new Vector4(6, 6, 6, 6), "frame");
    }

    [PixelFact]
    public void A_laid_out_panel_with_a_sliced_frame_and_text()
    {
        var shot = PixelWindow.Run(r =>
        {
            // The canvas fills a 540x960 screen; the shot is that screen at a third of its size.
            var go = GameObject.CreateUI("Canvas");
            go.AddComponent<Canvas>();
            var scaler = go.AddComponent<CanvasScaler>();
            scaler.ReferenceResolution = new Vector2(540, 960);
            var panel = GameObject.CreateUI("Panel", go.Transform).RectTransform!;
            panel.SizeDelta = new Vector2(420, 300);
            var frame = panel.GameObject.AddComponent<Image>();
            frame.Sprite = Frame();
            frame.Type = ImageType.Sliced;
            var group = panel.GameObject.AddComponent<VerticalLayoutGroup>();
            group.Padding = new Padding(30, 30, 30, 30);
            group.Spacing = 20;
            group.ChildControlWidth = true;
            group.ChildForceExpandWidth = true;
            foreach (var (line, size) in new[] { ("Salon", 64), ("open <color=#3A7BD5>today</color>", 40) })
            {
                var row = GameObject.CreateUI(line, panel).RectTransform!;
                // The width is left at 0 for the group to set: 420 less 30 on each side is 360.
                // The heights are 83.2 and 52.
                row.SizeDelta = new Vector2(0, size * 1.3f);
                var text = row.GameObject.AddComponent<Text>();
                text.Value = line;
                text.FontSize = size;
                text.Color = Color.FromBytes(0x5A, 0x2A, 0x44);
                text.Alignment = TextAnchor.MiddleCenter;
            }
            // No frame runs between building and drawing here, so the layout has to be rebuilt by
            // hand first.
            UILayout.Rebuild();
            var target = new RenderTexture(180, 320, "panel-shot");
            r.BeginTarget(target);
            r.Clear(Color.FromBytes(0xF4, 0xFB, 0xF6));
            new UIDrawPass().Draw(r);
            r.EndTarget();
            // Copies the finished drawing into the texture that is returned, so it must come after
            // EndTarget and before the comparison.
            r.ReadBack(target, target.Texture);
            return target.Texture;
        });
        Golden.Match("ui-panel", shot);
    }
}
