using Engine.Assets;
using Engine.Core;

/// <summary>Reads the rectangles of a skeleton layout's default skin. Nothing in the game uses it yet.</summary>
public class LayersLoader : Behaviour
{
    public TextAsset? psdJson;
    public Transform? psdParent;

    /// <summary>Base size 1440 by 2800; every attachment of the default skin's slots whose names lack "child", by attachment name.</summary>
    public void LoadTemplatePsdJson(string text, out float baseWidth, out float baseHeight, out Dictionary<string, Rect> rects)
    {
        baseWidth = 1440;
        baseHeight = 2800;
        rects = new Dictionary<string, Rect>();
        foreach (var (skin, entries) in LayoutJson.Skins(text, nameof(LayersLoader)))
        {
            if (skin != "default") continue;
            foreach (var (slot, attachment, value) in entries)
                if (!slot.Contains("child", StringComparison.Ordinal)) rects[attachment] = LayoutJson.RectOf(value);
        }
    }

    public void BuildLayers() { }
}
