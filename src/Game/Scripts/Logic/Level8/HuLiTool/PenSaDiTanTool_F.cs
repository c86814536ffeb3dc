namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>Spraying the back; a rewarded skip here cleans the rest of the back at once.</summary>
public class PenSaDiTanTool_F : PenSaDiTanTool_Z
{
    public DiTanSkip? skip;

    public override void OnInit()
    {
        base.OnInit();
        skip?.Offer(this, StopForSkip, Overlays, (2, 11));
    }
}
