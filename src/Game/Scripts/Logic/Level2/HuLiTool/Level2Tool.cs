using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;
using Logic.Global;

namespace Logic.Level2.HuLiTool;

/// <summary>What the tools of care level 2 share: the dog and its scene, the camera, and the small gestures every step makes.</summary>
public abstract class Level2Tool : BaseTool
{
    public const string LashLeft = "jiemao_z", LashRight = "jiemao_y";

    protected static DogController Dog => DogController.Ins!;
    protected static DogLayer Layer => Dog.dogLayer;

    /// <summary>A buzz that lasts until <see cref="VibrateOff"/> or until this tool goes.</summary>
    protected void VibrateOn() => VibrateTool.VibrateContinuous(this);

    protected static void VibrateOff() => VibrateTool.Stop();

    /// <summary>The camera at once on a point with a size.</summary>
    protected static void CameraAt(Transform point, float size)
    {
        Cam.FocusTo(point, 0);
        Cam.ResizeCamera(size, 0, null, CameraEase.OutQuad);
    }

    /// <summary>Puts each picture into the dog's slot of the same name, in the given order.</summary>
    protected static void Swap(params Sprite?[] pictures)
    {
        var spine = Dog.mainSpine;
        if (!spine.Alive()) return;
        foreach (var p in pictures)
            if (p != null) spine!.ChangeSkin(p.Name, p);
    }

    /// <summary>The dry, fluffy look: the dry pictures, no dripping fringe over the eyes, and the stray fur left for the trim.</summary>
    protected static void DryLook(params Sprite?[] dryPictures)
    {
        Swap(dryPictures);
        Dog.mainSpine?.HideSlot(LashLeft);
        Dog.mainSpine?.HideSlot(LashRight);
        Show(Layer.srJianZiZaMao, true);
        Show(Layer.srTuiZiZaMao, true);
    }

    /// <summary>The hidden group a set of marks hangs in.</summary>
    protected static GameObject? GroupOf(Component? first) => first.Alive() ? first!.Transform.Parent?.GameObject : null;

    protected static GameObject? GroupOf(GameObject? first) => first.Alive() ? first!.Transform.Parent?.GameObject : null;
}
