namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>The second scrubbing of the front, after the spray: the same tool.</summary>
public class QingXiDiTan2Tool_Z : QingXiDiTanTool_Z
{
}
