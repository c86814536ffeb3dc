using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;

namespace Glamo.Scripts;

/// <summary>The cosmetics scene's background: takes the task's room and goes to the photo's layer and back.</summary>
public sealed class GlamoBGLoad : Behaviour
{
    /// <summary>The background's own camera anchor, and its capture picture, set in the scene.</summary>
    public Transform? obj;
    public SpriteRenderer? BGCap;

    public static SpriteRenderer? BGSprite;
    public static SpriteRenderer? BGCapSprite;
    public static GameObject? BGObj;

    /// <summary>The overview the anchor gives.</summary>
    public const float CapPosSize = 25f;

    static GlamoBGLoad() => Engine.Core.Lifecycle.OnReset(() => (BGSprite, BGCapSprite, BGObj) = (null, null, null));

    protected override void Start()
    {
        BGSprite = GetComponent<SpriteRenderer>();
        BGCapSprite = BGCap;
        BGObj = GameObject;
        this.RegHandler(EGlamo.ChangeCapPos, ChangeCapPos);
    }

    // The statics must not keep the left room, and its whole scene with it, alive in the hub.
    protected override void OnDestroy()
    {
        if (BGObj == GameObject) (BGSprite, BGCapSprite, BGObj) = (null, null, null);
    }

    public static void ChangeBG(Sprite? sprite)
    {
        if (BGSprite.Alive()) BGSprite!.Sprite = sprite;
    }

    public static void ChangeBGCapLayer()
    {
        if (BGObj.Alive()) BGObj!.Layer = RoleLayerMode.CaptureLayer;
    }

    public static void ChangeBGDefLayer()
    {
        if (BGObj.Alive()) BGObj!.Layer = 0;
    }

    public void ChangeCapPos(ITuple? _)
    {
        var camera = GameCamera.Ins;
        if (!obj.Alive() || !camera.Alive()) return;
        var p = obj!.Position;
        camera!.FocusTo(new Vector2(p.X, p.Y), 0f);
        camera.ResizeCamera(CapPosSize, 0f);
    }
}
