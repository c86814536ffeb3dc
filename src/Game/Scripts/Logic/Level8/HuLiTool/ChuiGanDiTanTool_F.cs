namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>Drying the back; a rewarded skip here finishes the back at once (no cleaning step follows).</summary>
public class ChuiGanDiTanTool_F : ChuiGanDiTanTool_Z
{
    public DiTanSkip? skip;

    public override void OnInit()
    {
        base.OnInit();
        skip?.Offer(this, StopBarForSkip, () => new[] { carpet.shuzi }, null);
    }
}
