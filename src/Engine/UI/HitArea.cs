namespace Engine.UI;

/// <summary>An invisible graphic that only takes the pointer: a touch area without a picture.</summary>
public class HitArea : Graphic
{
    public override void Populate(UIMesh mesh) { }
}
