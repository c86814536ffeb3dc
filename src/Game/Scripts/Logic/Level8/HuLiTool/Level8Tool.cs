using Core.Extension;
using Engine.Graphics;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>
/// What every tool of the rug shares: the tool moves twice as far as the finger, the camera stands over
/// the rug, and the alternative tools come on cards only once they have been offered.
/// </summary>
public abstract class Level8Tool : BaseTool
{
    public const float CameraSize = 30f;

    public carpetController carpet = new();

    protected static Role8Controller Role => Role8Controller.Ins!;

    /// <summary>The common start: after it the camera is over the rug (zooming over <paramref name="zoomSeconds"/>) and <paramref name="then"/> runs.</summary>
    protected void StartOnRug(float zoomSeconds, Action then)
    {
        mouseMoveNum = 2;
        if (Role8Controller.Ins is { } role) carpet = role.carpetLayer;
        var cam = GameCamera.Ins;
        if (cam == null || Role8Controller.Ins == null)
        {
            then();
            return;
        }
        cam.ResizeCamera(CameraSize, zoomSeconds, null, CameraEase.OutQuad);
        cam.FocusTo(Role.camreaMoveToDown, 0, then);
    }

    /// <summary>The front carpet is active while the front is worked on.</summary>
    protected bool OnFront => carpet.carpetLists.Count > 0 && carpet.carpetLists[0].ActiveSelf;

    /// <summary>Opens the cards of a choice between the starting tool and its alternatives.</summary>
    protected void OpenToolCards(List<Sprite> icons, Action<Sprite> pick) =>
        ToolCards.Open(this, icons, pick, null, ToolSelectModule.StepBack, strip => MarkUnlocked(strip, icons));

    /// <summary>Cards of tools unlocked here (by the offer or a card flag) need no star or ad.</summary>
    static void MarkUnlocked(ToolSelectUI strip, List<Sprite> icons)
    {
        for (var i = 1; i < icons.Count && i < strip.allSelectCard.Count; i++)
        {
            var name = icons[i].Name;
            if (Level8DataModel.GetToolIsUnLock(name) == Level8DataModel.ToolUnlocked || IconDataClass.GetToolIsUnLock(name, ""))
                strip.allSelectCard[i].CurSelectCardState = SelectCardState.isUnLock;
        }
    }

    /// <summary>The choice between a starting tool and one alternative: cards once the alternative has been offered.</summary>
    protected static bool HasOfferedAlternative(List<Sprite> icons) =>
        icons.Count > 1 && Level8DataModel.GetToolIsUnLock(icons[1].Name) != Level8DataModel.ToolNeverOffered;

    /// <summary>The starting tool and every alternative that has been offered, in order.</summary>
    protected static List<Sprite> OfferedTools(List<Sprite> icons)
    {
        var shown = new List<Sprite>();
        for (var i = 0; i < icons.Count; i++)
            if (i == 0 || Level8DataModel.GetToolIsUnLock(icons[i].Name) != Level8DataModel.ToolNeverOffered) shown.Add(icons[i]);
        return shown;
    }

    /// <summary>The icon's index in the tool's list, by name (the strip hands out copies).</summary>
    protected static int IndexOfIcon(List<Sprite> icons, Sprite picked)
    {
        var name = picked.Name.Replace("(Clone)", "");
        return icons.FindIndex(s => s.Name == name);
    }
}
