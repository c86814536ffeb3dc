using System.Numerics;
using Core.Base.Module;
using Logic.Global;
using Logic.Level2._StepMgr;

namespace Logic.Level2;

/// <summary>Care level 2: a dirty, matted dog groomed in fourteen steps, from the intro to the outfit.</summary>
[Module("Level2", ModuleType.Care)]
public class Level2Module() : CareLevelModule<Level2StepMgr, DogController>(StartSize)
{
    public const float StartSize = 26f;

    protected override Vector2? StartFocus => DogController.Ins is { } dog ? Flat(dog.dogLayer.dogCenter) : null;
}
