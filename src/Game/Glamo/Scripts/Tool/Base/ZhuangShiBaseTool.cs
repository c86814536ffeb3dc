using System.Numerics;
using Engine.Graphics;
using Logic.Global;

namespace Glamo.Scripts.Tool.Base;

/// <summary>
/// The steps that put something on her rather than paint it: a tap on a card shows that piece at once,
/// keeps it and scores it; a tap on the raised card takes it off again (her own hair or clothes come
/// back). There is no tool to move and no step finish: leaving the step loses nothing.
/// </summary>
public abstract class ZhuangShiBaseTool : GlamoBaseTool
{
    /// <summary>Length of the buffer an ornament step saves its chosen cards in.</summary>
    public const int OrnamentBufferLength = 99;

    /// <summary>Seconds after the strip opens before the piece she wears is raised again.</summary>
    public const float UnfoldDelay = 0.1f;

    /// <summary>The step's pieces on the figure: card i shows entry i.</summary>
    public List<SpriteRenderer> ShowSrList = new();

    /// <summary>Her own hair or clothes, hidden while a chosen piece is worn; none for the ornaments.</summary>
    public SpriteRenderer? OriginSr;

    protected ZhuangShiBaseTool() => selectCardArrayy = new int[OrnamentBufferLength];

    /// <summary>Takes the step's lists from her figure and turns the camera to where the piece goes.</summary>
    protected void Begin(string step, Func<RoleLayerMode, List<SpriteRenderer>> pieces, Func<RoleLayerMode, SpriteRenderer?>? own, Vector2 view, float size, float seconds)
    {
        stepName = step;
        if (_roleLayer is { } r)
        {
            ShowSrList = pieces(r);
            OriginSr = own?.Invoke(r);
        }
        var cam = GameCamera.Ins;
        cam?.FocusTo(view, seconds);
        cam?.ResizeCamera(size, seconds, null, CameraEase.OutQuad);
        base.OnInit();
        OpenCards(OnCardSelected, OnCardCancel, UnfoldDelay);
    }

    public void OnCardSelected(Sprite sprite)
    {
        Show(OriginSr, false);
        var worn = GlamoIndex;
        if (worn != -1) Show(At(ShowSrList, worn), false);
        var i = RecordChoice(sprite);
        GlamoIndex = i;
        Show(At(ShowSrList, i), true);
        Score(sprite);
    }

    /// <summary>Takes the piece off; the look she keeps, the last choice and the score stay as they were.</summary>
    public void OnCardCancel(Sprite sprite)
    {
        var i = _allIcon.IndexOf(sprite);
        Show(At(ShowSrList, i), false);
        if (i == GlamoIndex && OriginSr != null) Show(OriginSr, true);
    }
}
