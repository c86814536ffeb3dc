using System.Numerics;
using Core.Base.Module;
using Logic.Global;

namespace Logic.Level3;

/// <summary>Care level 3: sore lips treated in seven steps, from the intro to a lipstick of her choice.</summary>
[Module("Level3", ModuleType.Care)]
public class Level3Module() : CareLevelModule<Level3StepMgr, Role3Controller>(Level3StepMgr.ViewSize)
{
    // The first tool loads on a later frame; the camera already stands on her face.
    protected override Vector2? StartFocus => Role3Controller.Ins is { } role ? Flat(role.roleLayer.mianBuCenter) : null;
}
