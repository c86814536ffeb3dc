using Engine.Core;
using Engine.Graphics;

namespace Logic.Level4;

/// <summary>What the dress-up steps of the makeover reach: where the camera looks, the hairstyles (front and back piece per card), her own hair and the outfits.</summary>
[Serializable]
public sealed class YiFuAndHair
{
    public Transform? hairPoints;
    public Transform? yiFuPoints;
    public List<GameObject> q_Hair = new();
    public List<GameObject> h_Hair = new();
    public List<GameObject> touFa = new();
    public List<SpriteRenderer> allYiFu = new();
}
