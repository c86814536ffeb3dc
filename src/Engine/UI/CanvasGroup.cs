using Engine.Core;

namespace Engine.UI;

/// <summary>Fades, disables or makes transparent to the pointer a whole branch of the UI.</summary>
public sealed class CanvasGroup : Behaviour
{
    float _alpha = 1f;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one have no say over its branch.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The product of the alphas of the active groups from the object up.</summary>
    public static float AlphaOf(Transform t)
    {
        var a = 1f;
        foreach (var g in GroupsAbove(t))
        {
            a *= g._alpha;
            if (g.IgnoreParentGroups) break;
        }
        return a;
    }

    public static bool RaycastsAllowed(Transform t)
    {
        foreach (var g in GroupsAbove(t))
        {
            if (!g.BlocksRaycasts) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    public static bool InteractionAllowed(Transform t)
    {
        foreach (var g in GroupsAbove(t))
        {
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    static IEnumerable<CanvasGroup> GroupsAbove(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
            foreach (var c in p.GameObject.Components)
                if (c is CanvasGroup g && g.IsActiveAndEnabled) yield return g;
    }
}
