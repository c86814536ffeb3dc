namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>The back's rubbish; a rewarded skip here cleans the whole back at once.</summary>
public class QingLiRubbishTool_F : QingLiRubbishTool_Z
{
    public DiTanSkip? skip;

    public override void OnInit()
    {
        base.OnInit();
        skip?.Offer(this, () => global::AudioMgr.Ins.StopSound(_source), null, (3, 10));
    }
}
