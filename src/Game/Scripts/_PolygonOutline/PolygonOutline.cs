/*
 * Turns the object's polygon collider into a closed line once, in Start, adding either component
 * if it is missing. Later changes to the fields or the collider do not reach the line.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;

namespace _PolygonOutline;

/// <summary>
/// Draws a crawling dashed outline along the object's polygon collider, which it then switches off:
/// the collider is only the outline's drawing here.
/// </summary>
public class PolygonOutline : Behaviour
{
    public float lineWidth = 0.01f;
    public Color lineColor = Color.White;
    public float speed = 40f;
    public float dotLineDensity = 50f;

    protected override void Start()
    {
        var collider = GetComponent<PolygonCollider2D>() ?? AddComponent<PolygonCollider2D>();
        var offset = collider.Offset;
        // The line uses local space, so the collider's offset has to be added to each point: (1,
        // 2) with offset (0.5, 0) becomes (1.5, 2, 0).
        var points = collider.Points.Select(p => new Vector3(p + offset, 0f)).ToArray();
        collider.Enabled = false;

        var line = GetComponent<LineRenderer>() ?? AddComponent<LineRenderer>();
        line.StartWidth = lineWidth;
        line.EndWidth = lineWidth;
        line.Loop = true;
        line.UseWorldSpace = false;
        line.SortingLayerName = "Other";
        if (Resources.Load<Material>(DotLineMaterial.Name) is { } shared)
        {
            // Tuning a copy keeps this outline's speed, density and colour out of the shared
            // resource that other outlines load.
            var mat = new Material(shared);
            mat.SetFloat("_ScrollingSpeed", speed);
            mat.SetFloat("_DotDensity", dotLineDensity);
            mat.SetColor("_Color", lineColor);
            line.Material = mat;
        }
        line.SetPositions(points);
    }
}
