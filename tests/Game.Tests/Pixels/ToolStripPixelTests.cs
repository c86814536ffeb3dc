/*
 * Opens the tool strip with five drawn icons, checks the lock state each card takes, raises the
 * first card and compares the UI with the golden picture "tool-strip". No frame loop runs here, so
 * the test itself rebuilds the layout after each change and completes the tweens before drawing.
 */
using System.Numerics;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tests.Pixels;
using Engine.Tweens;
using Engine.UI;
using Game.Content.UI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._ToolSelectUI;
using Xunit;

namespace Game.Tests.Pixels;

public class ToolStripPixelTests
{
    [PixelFact]
    public void AStripOfFiveCardsShowsEachLockMarkAndOneRaisedCard()
    {
        var shot = PixelWindow.Run(r =>
        {
            MiniGameDataModel.CurTotalStarCount = 600;
            var canvas = GameObject.CreateUI("Canvas");
            canvas.AddComponent<Canvas>();
            var scaler = canvas.AddComponent<CanvasScaler>();
            scaler.ReferenceResolution = new Vector2(1080, 1920);
            scaler.MatchWidthOrHeight = 1;
            var strip = ToolSelectUIPrefab.Build(canvas.Transform).GetComponent<ToolSelectUI>()!;
            UILayout.Rebuild();
            // The sprites are named lip_00 to lip_03 and 2_yifu_4. The states expected below
            // follow the same order, so lip_00 is unlocked and 2_yifu_4 is the seven-day card.
            var icons = new[] { "FF9EBB", "D9C8F5", "C8F0DF", "FFD9B8", "CDE8FA" }
                .Select((hex, i) => Sprite.Create(Engine.Art.SvgRasterizer.Rasterize(
                    $"<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'><circle cx='32' cy='32' r='28' fill='#{hex}' stroke='#5B4660' stroke-width='4'/></svg>", name: "icon" + i)!, 100,
                    i == 4 ? "2_yifu_4" : "lip_0" + i)).ToList();
            strip.OnInit(new UIAttribute("ToolSelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height));
            strip.OnOpen((icons, (Action<Sprite>)(_ => { }), (Action<Sprite>?)null, ToolSelectModule.InStep, 0));
            UILayout.Rebuild();
            var cards = strip.allSelectCard;
            Assert.Equal(new[] { SelectCardState.isUnLock, SelectCardState.isStar, SelectCardState.isStar, SelectCardState.isVideo, SelectCardState.is7Day },
                cards.Select(c => c.CurSelectCardState));
            cards[0].UnFold();
            // The slide and the raise run to their ends at once: the picture is of the strip at rest.
            Tweening.Complete(strip.bodyRectTrans!);
            Tweening.Complete(cards[0].bodyTrans!);
            // Completing the tweens moved the strip and the card, so the layout is brought up to
            // date before the draw.
            UILayout.Rebuild();

            var target = new RenderTexture(270, 480, "tool-strip-shot");
            r.BeginTarget(target);
            r.Clear(Color.FromBytes(0xF3, 0xE6, 0xFB));
            // Only the canvases are drawn, over the plain colour just cleared; no camera takes
            // part.
            new UIDrawPass().Draw(r);
            r.EndTarget();
            r.ReadBack(target, target.Texture);
            return target.Texture;
        });
        Golden.Match("tool-strip", shot);
    }
}
