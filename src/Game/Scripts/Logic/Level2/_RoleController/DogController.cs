using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level2;

/// <summary>
/// The dog of care level 2 and everything around it: the dog's skeleton, the ear close-up (whose ear slot
/// shows a capture of the ear sprites of the scene), the intro and goal skeletons and the background.
/// </summary>
public class DogController : BaseRoleController<DogController>
{
    public const string IdleAnimation = "1_tuizangmao", EarSlot = "erdao";

    /// <summary>The layer of the ear sprites, which only the capture camera looks at.</summary>
    public const int EarLayer = 9;

    public DogLayer dogLayer = new();
    public SkeletonAnimation spineErDao = null!;
    public SkeletonAnimation spineRuChang = null!;
    public SkeletonAnimation spineLevelTarget = null!;
    public GameObject objBG = null!;

    /// <summary>Ear captures asked for and put into the close-up.</summary>
    public int EarCapturesAsked { get; private set; }
    public int EarCapturesDone { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        SetAnimation(IdleAnimation);
        if (spineErDao.Alive())
        {
            spineErDao.AnimationState.SetEmptyAnimation(0, 0);
            spineErDao.GameObject.SetActive(false);
            spineErDao.ClearCacheSkin();
        }
        if (mainSpine.Alive()) mainSpine!.GameObject.SetActive(true);
    }

    public override void PlayIdleSpine()
    {
        base.PlayIdleSpine();
        SetAnimation(IdleAnimation, true);
    }

    /// <summary>Captures the ear sprites as they look now into the close-up's ear slot; the slot changes when the picture arrives.</summary>
    public void RefreshErDuo()
    {
        var capture = CaptureTool.Ins;
        var ear = dogLayer.srErDuo;
        if (capture == null || !ear.Alive() || !spineErDao.Alive()) return;
        EarCapturesAsked++;
        capture.CaptureLayer(ear, EarLayer, tex =>
        {
            if (!spineErDao.Alive()) return;
            spineErDao.ChangeSkin(EarSlot, tex);
            EarCapturesDone++;
        });
    }
}
