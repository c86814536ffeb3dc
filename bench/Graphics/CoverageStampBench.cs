using BenchmarkDotNet.Attributes;
using Engine.Graphics;

namespace Bench.Graphics;

/// <summary>
/// One brush stamp into a coverage mask with the painted share read after it, as each painting
/// frame does: a 48 by 48 stamp (a 64 pixel brush at three times its size on a quarter-size mask)
/// walking over the mask. The cost should follow the stamp's area, not the mask's.
/// </summary>
public class CoverageStampBench
{
    CoverageMask _mask = null!;
    BrushStamp _brush = null!;
    int _i;

    [Params(256, 1024)]
    public int MaskSize;

    [GlobalSetup]
    public void Setup()
    {
        _mask = new CoverageMask(MaskSize, MaskSize);
        // A light pen, so the walk keeps adding coverage instead of meeting a saturated mask at once.
        _brush = BrushStamp.Of(BrushStamp.SoftRound(64), 48, 48);
    }

    [Benchmark]
    public float StampAndShare()
    {
        var step = _i++;
        var span = MaskSize - 48;
        _mask.Stamp(_brush, step * 7 % span, step * 13 % span, 0.05f);
        return _mask.Share;
    }
}
