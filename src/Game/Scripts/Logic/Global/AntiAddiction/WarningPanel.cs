/*
 * Shows a notice window that slides in on Start and, when its Close button is pressed, slides out
 * and destroys its own object from the move's completion callback.
 */
using Engine.Core;

namespace Logic.Global;

/// <summary>The age notice: slides in when made, stays across scene loads, and slides out on close.</summary>
public sealed class WarningPanel : Behaviour
{
    public const string CloseButton = "Close";

    public Transform? allWinParent;

    protected override void Awake()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        CertifictionPanel.BindButton(GameObject, CloseButton, HidePanel);
    }

    protected override void Start() => ShowPanel();

    public void ShowPanel()
    {
        if (allWinParent != null) SAUtil.WindowMove(allWinParent, CertifictionPanel.WindowOffset, 0.5f);
    }

    public void HidePanel()
    {
        // Without a window to move no tween would ever call back, so the object is destroyed
        // directly.
        if (allWinParent == null) { moveComplete(); return; }
        SAUtil.HideWindowMove(allWinParent, CertifictionPanel.WindowOffset, 0.3f, moveComplete);
    }

    public void moveComplete()
    {
        if (!IsDestroyed) Destroy(GameObject);
    }
}
