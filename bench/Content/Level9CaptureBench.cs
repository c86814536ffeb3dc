using System.Numerics;
using BenchmarkDotNet.Attributes;
using Bench.Graphics;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Level9;
using Logic.Global;
using Logic.Level9;

namespace Bench.Content;

/// <summary>
/// The two capture frames of the colour-mixing level, drawn by the window: one mixing area (a 280 x 280
/// capture of the board and painted cells, then its mean colour; nine run on nine frames) and the bake
/// of the painted eye shadow into the face picture at the end. Each is one frame's pause of the main
/// thread, which the capture budget keeps under 16 ms.
/// </summary>
[ShortRunJob]
public class Level9CaptureBench
{
    CaptureTool _capture = null!;
    Role9Controller _role = null!;

    [GlobalSetup]
    public void Setup()
    {
        HiddenWindow.Open(540, 960);
        Log.ToConsole = false;
        _capture = new GameObject("CaptureTool").AddComponent<CaptureTool>();
        var board = new GameObject("WhiteBG") { Layer = BrushPen.CaptureLayer };
        board.AddComponent<SpriteRenderer>().Sprite = Level9Art.Board(860);
        for (var i = 0; i < 4; i++)
        {
            var cell = new GameObject("XiSeDrawArea_" + i) { Layer = BrushPen.CaptureLayer };
            cell.Transform.Position = new Vector3(Level9Scene.CellAt(i), 0);
            var c = Game.Content.Palette.Studio.PhotoHues[i * 3];
            cell.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(Texture2D.Solid(360, 360, c, "cell" + i), 100, "cell" + i);
        }
        _role = Level9Prefabs.Role(null).GetComponent<Role9Controller>()!;
        foreach (var sr in _role.rightYanYingList.Take(1).Concat(_role.leftYanYingList.Take(1))) sr.GameObject.SetActive(true);
    }

    [GlobalCleanup]
    public void Cleanup() => HiddenWindow.Close();

    [Benchmark(Description = "one mixing area: 280 x 280 capture and its mean")]
    public Color MixOneArea()
    {
        var mixed = Color.White;
        _capture.camera.CullingMask = 1 << BrushPen.CaptureLayer;
        _capture.camera.OrthographicSize = SePan.MixWindowHalf;
        _capture.camera.BackgroundColor = Color.White;
        _capture.Transform.Position = new Vector3(0, 2, -10);
        _capture.Capture(SePan.MixWindowPixels, SePan.MixWindowPixels, tex =>
        {
            mixed = SePan.MeanOpaque(tex);
            EngineObject.Destroy(tex);
        }, false);
        return mixed;
    }

    [Benchmark(Description = "bake the eye shadow into the face")]
    public int BakeFace()
    {
        _role.RefreshFace();
        return _role.FaceBakes;
    }
}
