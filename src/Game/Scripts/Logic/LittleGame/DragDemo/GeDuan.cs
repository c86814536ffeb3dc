using Engine.Core;

namespace Logic.LittleGame.DragDemo;

/// <summary>A marker the level editor puts on a level's dividers; the game gives it no behaviour.</summary>
public class GeDuan : Behaviour
{
}
