namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>Scrubbing the back; a rewarded skip here cleans the rest of the back at once.</summary>
public class QingXiDiTanTool_F : QingXiDiTanTool_Z
{
    public DiTanSkip? skip;

    public override void OnInit()
    {
        base.OnInit();
        skip?.Offer(this, StopForSkip, Overlays, (1, 12));
    }
}
