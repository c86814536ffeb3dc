using Engine.Core;

namespace Logic.DragDemo;

/// <summary>Authoring data of a drag level, kept with the scene; the game does not read it.</summary>
public class Level2Editor : Behaviour
{
    public int cameraSize = 20;
    public GameObject? prefabGameObject;
    public List<GameObject> geDuan = new();
    public GameObject? copyGameObject;
    public GameObject? box;
}
