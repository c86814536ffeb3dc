/*
 * Turns layout text into one Group per skin, leaving out "default". LayoutJson does the parsing
 * and logs text it cannot read, in which case the caller gets an empty list, not null.
 */
using Engine.Assets;
using Engine.Core;

/// <summary>Reads a skeleton layout's skins other than "default" as named groups of sprite places. Nothing in the game uses it yet.</summary>
public class LayersLoaderWithGroup : Behaviour
{
    public sealed class SpriteInfo
    {
        public string name = "";
        public string path = "";
        public Rect rect;
    }

    public sealed class Group
    {
        public string name = "";
        public List<SpriteInfo> spritesInfo = new();
    }

    public TextAsset? psdJson;
    public Transform? psdParent;
    public float basePixelWidth = 1536;
    public float basePixelHeight = 2268;

    public void LoadTemplatePsdJson(string text, out List<Group> groups)
    {
        groups = new List<Group>();
        foreach (var (skin, entries) in LayoutJson.Skins(text, nameof(LayersLoaderWithGroup)))
        {
            if (skin == "default") continue;
            var group = new Group { name = skin };
            // The sprite takes the slot's name, not the attachment's, so a slot with two
            // attachments gives two entries of the same name. A missing "name" leaves path empty.
            foreach (var (slot, _, value) in entries)
                group.spritesInfo.Add(new SpriteInfo { name = slot, path = LayoutJson.Text(value, "name"), rect = LayoutJson.RectOf(value) });
            groups.Add(group);
        }
    }

    public void BuildLayers() { }
}
