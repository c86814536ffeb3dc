using Engine.Core;
using Engine.Graphics;

public static partial class Util
{
    /// <summary>The first active transform called <paramref name="name"/> among root and its descendants, depth first.</summary>
    public static Transform? GetTransformName(Transform root, string name)
    {
        var found = FindActive(root, name);
        if (found == null) Log.Error("注意！未找到+ " + name + "！！！");
        return found;
    }

    static Transform? FindActive(Transform t, string name)
    {
        if (!t.GameObject.ActiveInHierarchy) return null;
        if (t.GameObject.Name == name) return t;
        foreach (var c in t.Children)
        {
            var f = FindActive(c, name);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>Activates the object of element <paramref name="index"/> and deactivates the others.</summary>
    public static void OnlyShowIndexTarget(IList<SpriteRenderer> list, int index)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].Alive()) list[i].GameObject.SetActive(i == index);
    }

    /// <summary>The number at the end of a sprite's name: icon_3_true gives 3. A name without one logs and gives 0.</summary>
    public static int GetIconNameIndex(Sprite sprite)
    {
        var parts = sprite.Name.Replace("_true", "").Split('_');
        if (int.TryParse(parts[^1], out var index)) return index;
        Log.Warn($"GetIconNameIndex: sprite '{sprite.Name}' has no number at its end");
        return 0;
    }

    /// <summary>
    /// The content offset that centres item k of N equal items in a vertical list: viewport height Hv, item height Hi,
    /// spacing s, top and bottom padding Pt and Pb.
    /// </summary>
    public static float ScrollItemToCenter(float viewportHeight, float itemHeight, float spacing, float paddingTop, float paddingBottom, int childCount, int siblingIndex)
    {
        var content = (itemHeight + spacing) * childCount + paddingTop + paddingBottom;
        return MathF.Abs(MathF.Abs(viewportHeight - content) * 0.5f - paddingTop - (itemHeight + spacing) * siblingIndex - itemHeight * 0.5f);
    }
}
