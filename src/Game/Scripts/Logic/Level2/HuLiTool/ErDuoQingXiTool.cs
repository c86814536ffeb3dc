/*
 * Chains its stages through callbacks: a distance check or the end of an animation starts the next
 * one, and Stage names the one running. Drip leads to the massage, then Wipe and PadArrives run
 * once for each pad, and StartErDuo3QingJie and TipArrives do the tweezers and finish the step.
 * Only the massage depends on a held finger, through a HoldDriver ticked from Update. Each
 * animation callback first checks that the tool is still alive, because the player may leave in
 * the middle of a clip.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level2.HuLiTool;

/// <summary>
/// Step 5, in the close-up, in strict order: drip cleaner into the ear, hold to massage it, wipe it with
/// two cotton pads, then with cotton tweezers. Each wipe fades its own patch of dirt while the ear is
/// captured again, so the close-up shows it getting clean. Unloading gives the background its size back.
/// </summary>
public class ErDuoQingXiTool : Level2Tool
{
    public const float BgScale = 3f;

    public DogLayer? _dogLayer;
    public SkeletonAnimation? _spineErDuo;
    public GameObject? objWuXianShou;
    public GameObject? objXiErYe;
    public List<GameObject> allQingJieMian = new();
    public GameObject? objQingJieNieZi;
    public AudioClip? soundDiErYe, soundCuoErDuo, soundCaErDuo;
    public SoundHandle? sourceCuoErDuo;
    SoundHandle? _wipe;
    public Transform? _objQingJieNieZiTrans;
    readonly HoldDriver _massage = new();

    /// <summary>The stage running: drip, massage, pad0, pad1, tweezers, done.</summary>
    public string Stage { get; private set; } = "drip";

    /// <summary>
    /// Passes straight through to the driver's Live, so there is no second flag to keep in step;
    /// StartMassage sets it and EndMassage clears it.
    /// </summary>
    public bool IsStartPressCheck
    {
        get => _massage.Live;
        set => _massage.Live = value;
    }

    public override void OnInit()
    {
        base.OnInit();
        _spineErDuo = Dog.spineErDao;
        _dogLayer = Layer;
        // The trimming marks hang under one parent, so hiding the parent of the first hides the
        // whole set.
        Show(GroupOf(Layer.allJianMaoPosMark.FirstOrDefault()), false);
        objWuXianShou = UIMgr.Ins?.GetUI<GameUI>()?.spineWuXianShou?.GameObject;
        Cam.ResizeCamera(30, 0.5f, null, CameraEase.OutQuad);
        Cam.FocusTo(Layer.erDuoPosMark, 0.5f);
        Dog.RefreshErDuo();
        SetBanner(objXiErYe, access: 1);
        MoveIn(() =>
        {
            IsCanDrag = true;
            StartDistanceCheck(Layer.erDuoPosMark, 4, Drip, true, false);
        }, 0.5f, 0.5f, -0.21f);
        // The sound is given as a function because its handle is assigned only later, in
        // StartMassage; passing the field's value here would hand over null.
        _massage.Add(_spineErDuo).Add(() => sourceCuoErDuo);
    }

    void Drip()
    {
        Show(objXiErYe, false);
        // The two drop sounds are timed to the dripping clip started below, at 0.7 s and 1.5 s; a
        // clip with other timing needs other numbers.
        this.StartTimer(() => AudioMgr.Ins.PlaySound(soundDiErYe), 0.7f, 1, 0.7f);
        this.StartTimer(() => AudioMgr.Ins.PlaySound(soundDiErYe), 1.5f, 1, 1.5f);
        Plays(_spineErDuo, "3_erduo_dierye", StartMassage);
    }

    void StartMassage()
    {
        if (!this.Alive()) return;
        Stage = "massage";
        Cam.ResizeCamera(20, 0.5f, null, CameraEase.OutQuad);
        sourceCuoErDuo = AudioMgr.Ins.PlaySound(soundCuoErDuo, 1f, true);
        // The end of this clip is the end of the massage; no separate progress is counted, so the
        // clip's length sets how much massaging is needed.
        Plays(_spineErDuo, "4_erduo_roucuo", EndMassage);
        // Only a press made from now on works the ear; a finger already down does not count.
        _massage.Pause();
        Show(objWuXianShou, true);
        IsStartPressCheck = true;
    }

    protected override void Update()
    {
        base.Update();
        _massage.Tick();
    }

    void EndMassage()
    {
        if (!this.Alive()) return;
        IsStartPressCheck = false;
        AudioMgr.Ins.StopSound(sourceCuoErDuo);
        Show(objWuXianShou, false);
        // The pads come in together, but Wipe makes one at a time the DragTarget, so the second
        // waits in sight until the first is done.
        foreach (var pad in allQingJieMian) Show(pad, true);
        MoveIn(() => Wipe(0), 0.5f, 0.3f, -0.55f);
    }

    /// <summary>Pad <paramref name="k"/> (0 or 1) is dragged to the middle patch of dirt; both pads wipe there.</summary>
    public void StartErDuoQingJie(int k) => Wipe(k);

    /// <summary>
    /// Called with 0 when the pads have slid in and with 1 when the first pad's clip has ended. The
    /// number picks pad, stage name, dirt patch and clip: k = 1 gives "pad1", allErDuoNi[1] and
    /// "5_erduo_qingli2".
    /// </summary>
    void Wipe(int k)
    {
        Stage = "pad" + k;
        IsCanDrag = true;
        var pad = allQingJieMian[k];
        DragTarget = pad.Transform;
        SetBanner(pad, access: 2, boxCollider: false);
        StartDistanceCheck(Layer.erDuoNiPosMark[2], 2, () => PadArrives(k), true, true);
    }

    void PadArrives(int k)
    {
        Show(allQingJieMian[k], false);
        FadeDirt(Layer.allErDuoNi[k], 2.5f, 1f);
        // Repeated captures carry the fade into the close-up; a single one would freeze the dirt
        // at one moment of it.
        this.StartTimer(Dog.RefreshErDuo, 1f, 5, 0.5f);
        _wipe = AudioMgr.Ins.PlaySound(soundCaErDuo, 1f, true);
        Plays(_spineErDuo, "5_erduo_qingli" + (k + 1), () =>
        {
            if (!this.Alive()) return;
            AudioMgr.Ins.StopSound(_wipe);
            if (k == 0) Wipe(1);
            else StartErDuo3QingJie();
        });
    }

    /// <summary>
    /// The link ties the fade to the tool's own object, so it does not outlive the tool.
    /// </summary>
    void FadeDirt(SpriteRenderer dirt, float seconds, float delay) => dirt.FadeTo(0, seconds).SetDelay(delay).SetLink(GameObject);

    public void StartErDuo3QingJie()
    {
        Stage = "tweezers";
        Cam.ResizeCamera(30, 0.5f, null, CameraEase.OutQuad);
        Show(objQingJieNieZi, true);
        _objQingJieNieZiTrans = GameObject.Find("objQingJieNieZiQuYu")?.Transform;
        // Finishing here keeps the level playable without the tweezers. Stage stays at "tweezers",
        // so "done" means that the last wipe really played to its end.
        if (objQingJieNieZi == null || _objQingJieNieZiTrans == null)
        {
            Log.Error("Level 2: the cotton tweezers or their tip 'objQingJieNieZiQuYu' are missing; the ear cleaning ends here");
            Finish();
            return;
        }
        DragTarget = objQingJieNieZi.Transform;
        SetBanner(objQingJieNieZi, curTool: false, access: 1, boxCollider: false, scale: 1.2f);
        MoveIn(() =>
        {
            IsCanDrag = true;
            // The distance is measured from the tip, not from the dragged tweezers' own position,
            // so the cotton end is what must come within 3 of the patch.
            StartDistanceCheck(Layer.erDuoNiPosMark[2], _objQingJieNieZiTrans, 3, TipArrives, true);
        }, 0.5f, 0f, -0.6f, false);
    }

    void TipArrives()
    {
        Cam.ResizeCamera(20, 0.5f, null, CameraEase.OutQuad);
        Show(objQingJieNieZi, false);
        FadeDirt(Layer.allErDuoNi[2], 4.5f, 0f);
        // The captures fall at 0.9, 1.8, 2.7, 3.6 and 4.5 s, the last about when the 4.5 s fade
        // ends, so the close-up is left showing the cleaned patch.
        this.StartTimer(Dog.RefreshErDuo, 0.9f, 5, 0.9f);
        _wipe = AudioMgr.Ins.PlaySound(soundCaErDuo, 1f, true);
        Plays(_spineErDuo, "5_erduo_qingli3", () =>
        {
            if (!this.Alive()) return;
            AudioMgr.Ins.StopSound(_wipe);
            Stage = "done";
            Finish();
        });
    }

    public override void UnloadTool()
    {
        base.UnloadTool();
        // QuChongTool enlarged the background to 5. The controller and the background are tested
        // here, unlike in the Dog property, because unloading may come when they are already gone.
        if (DogController.Ins?.objBG is { } bg && bg.Alive()) bg.Transform.LocalScale = new Vector3(BgScale, BgScale, BgScale);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Leaving in the middle of a stage skips the callback that would have stopped its looping
        // sound, so both handles are stopped here as well.
        AudioMgr.Ins.StopSound(sourceCuoErDuo);
        AudioMgr.Ins.StopSound(_wipe);
    }
}
