using Engine.Core;

/// <summary>Marks a slot of the storage box with the number of the item that belongs in it.</summary>
public class BoxColliderJudge : Behaviour
{
    public int number;
}
