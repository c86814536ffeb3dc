using Engine.Core;
using Engine.UI;

namespace Logic.LittleGame.MaoZhan.Poke;

/// <summary>
/// The area over the toy where a press may poke: a press that begins elsewhere (on the bars or a
/// button) never felts, even when the finger then slides onto the wool.
/// </summary>
public sealed class InputClick : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>A button that finishes a part without the snap; only a developer build places one.</summary>
    public GameObject? devloperClickButton;

    public void OnPointerEnter(PointerEventData e) => InputEnter();
    public void OnPointerExit(PointerEventData e) => InputExit();

    public void InputEnter()
    {
        if (PrickMakerMain.Ins is { } main) main.canClick = true;
    }

    public void InputExit()
    {
        if (PrickMakerMain.Ins is { } main) main.canClick = false;
    }

    public void DevloperClick()
    {
        if (PrickMakerMain.Ins is { } main) main.StartLoadNextMesh();
    }
}
