using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Engine.UI;
using Game.Tests.Practice;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Pixels;

public class CareDisplayPixelTests
{
    /// <summary>The whole frame at half the window's size: the game camera's picture with the canvases over it.</summary>
    static Texture2D Frame(RaylibRenderer r) => WindowShot.Take(r, 270, 480, "frame");

    static Color32 At(Texture2D t, Component element)
    {
        // Screen points count from the bottom-left like the picture's rows.
        var p = PracticePlay.ScreenPoint(element) / 2;
        return t.GetPixel32((int)p.X, (int)p.Y);
    }

    [PixelFact]
    public void TheDisplayLiesOverThePracticeLevelAndTheConfirmPopupOverIt()
    {
        var (paint, confirm, bar, home, dim) = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var play = new PracticePlay(d);
            play.PlayToThePaintStep();
            play.WaitTool<WipeTool>("the cloth");
            var mud = GameObject.Find(Level0Scene.MudName)!.Transform.Position;
            d.PressWorld(mud + new Vector3(-1.2f, 0.4f, 0));
            for (var f = 1; f <= 6; f++) d.MoveWorld(mud + new Vector3(-1.2f + 0.6f * f / 6, 0.4f, 0));
            d.Release();
            d.RunSeconds(1.2f);
            var ui = play.Display;
            Assert.True(ui.slider!.GameObject.ActiveSelf);
            // The painted share reaches the bar divided twice by the finish share, so a short stroke already shows much.
            Assert.True(ui.ProgressShown > 0.05f);
            var paint = Frame(r);
            var barFill = At(paint, ui.slider.FillRect!.Find("Sparkle")!.GameObject.GetComponent<Image>()!);
            var homeAt = At(paint, ui.btnBackHome!);

            d.Tap(PracticePlay.ScreenPoint(ui.btnBackHome!));
            d.RunUntil(() => UIMgr.Ins!.GetUI<DoubleBtnPopupUI>() is { activeSelf: true }, 60, "the confirm popup");
            d.RunSeconds(0.5f);
            var confirm = Frame(r);
            return (paint, confirm, barFill, homeAt, At(confirm, ui.btnBackHome!));
        });
        // The sparkle rides the filled part of the bar; the house button is cream, dimmed under the popup.
        Assert.True(bar.R > 200, $"sparkle {bar}");
        Assert.True(home.R > 200 && home.G > 200, $"house {home}");
        Assert.True(dim.R < home.R - 40, $"dimmed house {dim}");
        Golden.Match("care-display-paint", paint);
        Golden.Match("care-display-confirm", confirm);
    }
}
