using Core.Extension;
using Engine.Graphics;
using Glamo.Scripts.Tool;

namespace Glamo.Scripts;

/// <summary>
/// Knows the thirteen steps, places the chosen role's figure and swaps one tool in for whichever step
/// the player picks. It outlives the module, so a second visit finds the role it dressed last.
/// </summary>
public sealed partial class StepMgr : Singleton<StepMgr>
{
    public readonly List<string> AllStep = new(GlamoSteps.All);
    public string RoleName = "juese_16";
    public string CurStepName = "";
    public GlamoBaseTool? CurTool;
    public RoleLayerMode? RoleLayer;
    public SpriteAtlas? NativeIconSa, SDIconSa, TyIconSa;
}
