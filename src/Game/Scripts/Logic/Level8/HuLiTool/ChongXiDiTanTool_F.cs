namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>Rinsing the back; a rewarded skip here cleans the rest of the back at once.</summary>
public class ChongXiDiTanTool_F : ChongXiDiTanTool_Z
{
    public DiTanSkip? skip;

    public override void OnInit()
    {
        base.OnInit();
        skip?.Offer(this, StopBarForSkip, () => carpet.carpetZFEmpty.Select(o => o.GameObject).Append(carpet.shuzi), (0, 13));
    }
}
