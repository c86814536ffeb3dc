using Core.Extension;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Graphics;
using Global;
using Core.Mgr;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level5.HuLiTool;

/// <summary>
/// The dress-up steps of the level (hairstyle, outfit): the camera frames the head or the body, the
/// cards open with no free card, every pick swaps the pieces at once, and the step counts as done a
/// second after the cards open; the cards close with the next-step press.
/// </summary>
public abstract class Level5DressUpTool : Level5Tool
{
    public List<Sprite> allIcons = new();
    public ToolChangeClass? _toolChangeClass;
    public CharacteLayerMode? _characteLayer;
    public int _curToolIndex = -1;

    protected abstract int FocusIndex { get; }
    protected abstract float Size { get; }

    /// <summary>Her own piece, hidden at the first pick for good.</summary>
    protected abstract SpriteRenderer? Own { get; }

    protected abstract void ShowPieces(int index, bool shown);

    /// <summary>Cards dropped before they open (the seasonal ones, for the outfit).</summary>
    protected virtual void FilterIcons() { }

    public override void OnInit()
    {
        base.OnInit();
        _toolChangeClass = Record;
        _characteLayer = Face;
        DressUpCards.CloseOnNextStep(this);
        var focus = FocusIndex < _toolChangeClass.cameraCenter.Length ? _toolChangeClass.cameraCenter[FocusIndex] : null;
        Zoom(focus, Size, 0.5f, () =>
        {
            ToolChoose();
            // Whether or not a pick has finished the step already: the event may come twice, the display shows one button.
            DressUpCards.FinishAfterASecond(this, evenIfFinished: true);
        });
    }

    public void ToolChoose()
    {
        FilterIcons();
        ToolCards.Open(this, allIcons, OnCardSelected, null, ToolSelectModule.StepFront, freeIndex: -1);
    }

    public void OnCardSelected(Sprite sprite)
    {
        var index = allIcons.IndexOf(sprite);
        if (index < 0 || index == _curToolIndex) return;
        if (_curToolIndex == -1) Show(Own, false);
        else ShowPieces(_curToolIndex, false);
        _curToolIndex = index;
        ShowPieces(index, true);
        if (!IsFinish) Finish();
    }
}
