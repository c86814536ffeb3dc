using Engine.Core;
using Engine.Graphics;

namespace DefaultNamespace.Logic.Level8;

/// <summary>The rug's scene references: both sides, their stains, rubbish and wet look, the shared overlays and the print brushes.</summary>
public class carpetController
{
    /// <summary>[0] the front carpet, [1] the back carpet.</summary>
    public List<GameObject> carpetLists = new();

    /// <summary>Every layer of the rug; [0] stays when a skip hides the rest.</summary>
    public List<GameObject> allCarpet = new();

    /// <summary>The wet look: [0] front, [1] back; each carries a DrawableExt.</summary>
    public List<GameObject> carpetWaterLists = new();

    /// <summary>Front: [0] and [1] the stains, [2] on the rubbish pieces.</summary>
    public List<GameObject> carpetZRubbishLists = new();

    /// <summary>Back: [0] and [1] the stains, [2] on the rubbish pieces.</summary>
    public List<GameObject> carpetFRubbishLists = new();

    /// <summary>Holders whose textures are the print brushes (0 to 7).</summary>
    public List<GameObject> brushLists = new();

    /// <summary>The dirty-water puddle.</summary>
    public GameObject shuzi = null!;

    /// <summary>The two overlays cleaner, foam and drops are printed on and wiped off.</summary>
    public List<SpriteRenderer> carpetZFEmpty = new();

    public List<PrintDrawExt> PrintDrawObj = new();

    public List<DrawableExt> DrawExtObj = new();

    /// <summary>The underside picture shown while the rug turns.</summary>
    public SpriteRenderer carpetBack = null!;

    public static SpriteRenderer? Sr(GameObject? go) => go?.GetComponent<SpriteRenderer>();

    public static Texture2D? BrushOf(GameObject? holder) => Sr(holder)?.Sprite?.Texture;
}
