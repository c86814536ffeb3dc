/*
 * Runs the eye-shadow step as a chain of callbacks, each stage arming the next. OnInit moves the
 * tool out and announces the step; the palette's finish event then opens the shape cards, and a
 * chosen card arms the next button with ConfirmShape. That binds the right eye and starts colour
 * selection, and the first colour brings the sponge in. The same button is then rebound to
 * OnStartDrawLeftYanYing and last to Finish. _selectIndex links the card to both eyes' shapes, and
 * IsStartDraw decides whether Update ticks the sponge.
 */
using Core.Extension;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level9.HuLiTool;

/// <summary>
/// Step 3, the eye shadow: the player picks a shape card, taps a mixed colour and sponges the shape on
/// the right eye, then the left (a symmetric shape may be copied across for a rewarded ad); at the end
/// the shadows are baked into the face.
/// </summary>
public class YanYingTool : BaseTool
{
    public const string RolePrefab = "Level9Prefab/Role.prefab", SpongeWork = "action1", SpongeIdle = "idle";
    public const int AlwaysOpenShapes = 3;

    public List<Sprite> allIcon = new();
    public YanYingDraw rightYanYingDraw = null!, leftYanYingDraw = null!;
    public AudioClip? soundTuMo;
    SoundHandle? _sourceTuMo;

    /// <summary>The skip offer is on screen and its reward location entered; the confirm popup clears it.</summary>
    public static bool _haveBtnSkip;

    public bool IsStartDraw { get; private set; }
    /// <summary>
    /// Stays -1 until a card is chosen, then indexes allIcon and both of the role's eye lists, so
    /// the three must share one order.
    /// </summary>
    public int _selectIndex = -1;

    /// <summary>
    /// The flag is static and outlives the tool, so it also needs clearing on a lifecycle reset.
    /// </summary>
    static YanYingTool() => Lifecycle.OnReset(() => _haveBtnSkip = false);

    PaintStroke? _sponge;

    // Made on the instance, not at construction: a template's copy would reach the template's sponge.
    PaintStroke Sponge() =>
        // A press on the palette is no stroke of the sponge: it only paints on, as any held frame does.
        new(this)
        {
            OverUI = PaintStroke.OverUIRule.Counts,
            PressCounts = () => !IsInSePan(),
            Sound = () => _sourceTuMo,
            HeldSound = PaintStroke.HeldSoundRule.Untouched,
            OnPress = () => mainSpine?.SetAnimation(SpongeWork, true),
            OnRelease = () => mainSpine?.SetAnimation(SpongeIdle),
            Point = () => Transform,
            PaintAt = p =>
            {
                // Both eyes get every point; OnStartDrawLeftYanYing clears canPaint on the right
                // one before it binds the left.
                rightYanYingDraw.UpdatePaint(p);
                leftYanYingDraw.UpdatePaint(p);
            },
        };

    static Level9GameUI? Screen9 => Level9GameUI.Ins;

    public override void OnInit()
    {
        base.OnInit();
        _sponge = Sponge();
        IsAdsorption = true;
        _haveBtnSkip = false;
        MoveOut(null, 0);
        // Registered before OnStartYanYing goes out below, so a finish event raised in answer to
        // it finds its handler.
        this.RegHandler(ELevel9.OnSePanHunSeFinish, OnSePanHunSeFinish);
        ResMgr.InstantiateAsync(RolePrefab, null, go => go?.GetComponent<Role9Controller>()?.OnInit());
        EventMgr.Notify(ELevel9.OnStartYanYing);
    }

    /// <summary>The cards on offer: the always-open shapes and those the result screen has offered so far.</summary>
    public static List<Sprite> Offered(IReadOnlyList<Sprite> icons, int unlockIndex) => icons.Take(Math.Clamp(unlockIndex, 0, icons.Count)).ToList();

    void OnSePanHunSeFinish(ITuple? _)
    {
        // Keeps only the front of the list, so a card's index still matches the role's lists: an
        // unlock index of 5 leaves icons 0 to 4.
        allIcon = Offered(allIcon, Level9DataModel.CurUnlockYanYingIndex);
        ToolCards.Open(this, allIcon, OnCardSelected, null, ToolSelectModule.InStep, MarkWonShapes);
        Role9Controller.Ins?.MoveIn();
    }

    static void MarkWonShapes(ToolSelectUI strip)
    {
        // Cards 0 to 2 are left as they are. A shape declined on the result picture raises the
        // unlock index without being recorded as won, so its card appears here but is not marked.
        for (var i = AlwaysOpenShapes; i < strip.allSelectCard.Count; i++)
            if (Level9DataModel.GetYanYingIsUnLock(i)) strip.allSelectCard[i].CurSelectCardState = SelectCardState.isUnLock;
    }

    public void OnCardSelected(Sprite obj)
    {
        EventMgr.Notify(ELevel9.OnJudgeJiLiImage);
        // Must run before the assignment below: -1 marks the first choice, so the button is bound
        // once and later choices only change the index ConfirmShape will read.
        if (_selectIndex == -1) Screen9?.ShowNextBtnAndAddListeners(ConfirmShape);
        _selectIndex = allIcon.IndexOf(obj);
        Role9Controller.Ins?.OpenRightYanYingKuang(_selectIndex);
        Role9Controller.Ins?.OpenLeftYanYingKuang(_selectIndex);
    }

    /// <summary>
    /// Exits only the locations whose flag is set and then clears the flags, so calling it from
    /// both ConfirmShape and Finish never exits one entry twice.
    /// </summary>
    static void LeaveRewardLocations()
    {
        if (_haveBtnSkip) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.tstiaoguo);
        _haveBtnSkip = false;
        if (BaseStepMgr.HaveIconRv) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.juese);
        BaseStepMgr.HaveIconRv = false;
    }

    void ConfirmShape()
    {
        LeaveRewardLocations();
        EventMgr.Notify(EStep.OnPlayVideo);
        var role = Role9Controller.Ins;
        role?.OpenLeftYanYingKuang(-1);
        UIMgr.Ins?.OnClose<ToolSelectUI>();
        if (role == null || _selectIndex < 0) return;
        var right = role.rightYanYingList[_selectIndex];
        var name = right.Sprite?.Name ?? right.GameObject.Name;
        rightYanYingDraw.Init(right, new Color(1, 1, 1, 0));
        // Started and paused at once, so the handle exists before the first stroke; the sponge's
        // Sound lambda reads the field at each call and picks it up.
        _sourceTuMo = AudioMgr.Ins.PlaySound(soundTuMo, 0.5f, true);
        AudioMgr.Ins.PauseSound(_sourceTuMo);
        if (IsDuiCheng(name)) right.Material?.SetFloat("_XFlip", 1);
        role.FocusToRightYan();
        role.mainSpine?.SetAnimation(Role9Controller.PaintAnimation);
        SePan.Ins?.StartSelectColor(OnChangeSelectColor);
    }

    /// <summary>
    /// Only the first colour moves the sponge in. IsStartDraw is set straight away, so a second tap
    /// during the half-second move changes the colour without starting another move. Both eyes get
    /// the colour, so the left begins with the last one picked.
    /// </summary>
    public void OnChangeSelectColor(Color color)
    {
        if (!IsStartDraw) MoveIn(() => Screen9?.ShowNextBtnAndAddListeners(OnStartDrawLeftYanYing), 0.5f, 0, 0.5f, true);
        IsStartDraw = true;
        rightYanYingDraw.brushColor = color;
        leftYanYingDraw.brushColor = color;
    }

    public override Engine.Routines.CustomWait MoveIn(Action? endCb = null, float duration = 0.5f, float posX = 0, float posY = -0.45f, bool isSetShow = true) =>
        base.MoveIn(() =>
        {
            IsStartDraw = true;
            endCb?.Invoke();
        }, duration, posX, posY, isSetShow);

    /// <summary>
    /// Clears the flag before the move starts, so the sponge stops ticking while it leaves.
    /// </summary>
    public override Engine.Routines.CustomWait MoveOut(Action? endCb = null, float duration = 0.5f)
    {
        IsStartDraw = false;
        return base.MoveOut(endCb, duration);
    }

    /// <summary>
    /// Symmetric unless the name holds "_y_" or "_z_" with both underscores: "01_yanying_05"
    /// passes, since its "_y" is followed by "a", while "01_yanying_y_05" does not.
    /// </summary>
    public static bool IsDuiCheng(string spriteName) => !spriteName.Contains("_y_") && !spriteName.Contains("_z_");

    protected override void Update()
    {
        base.Update();
        if (IsStartDraw) _sponge?.Tick();
    }

    /// <summary>
    /// Tests the finger, not the sponge, whose position can differ.
    /// </summary>
    public bool IsInSePan() => BrushPen.HitName(BrushPen.FingerWorld(), "HunSeFinishArea");

    public void OnStartDrawLeftYanYing()
    {
        rightYanYingDraw.canPaint = false;
        var role = Role9Controller.Ins;
        if (role == null || _selectIndex < 0) return;
        role.OpenLeftYanYingKuang(_selectIndex);
        role.OpenRightYanYingKuang(-1);
        role.FocusToLeftYan();
        var left = role.leftYanYingList[_selectIndex];
        leftYanYingDraw.Init(left, new Color(1, 1, 1, 0));
        if (IsDuiCheng(left.GameObject.Name) && Screen9 is { } ui)
        {
            ui.btnSkip.GameObject.SetActive(true);
            // Earlier listeners go first, or one click would run them as well.
            ui.btnSkip.OnClick.RemoveAllListeners();
            ui.btnSkip.BindEvent(OnClickBtnSkip);
            _haveBtnSkip = true;
            AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.tstiaoguo);
        }
        Screen9?.ShowNextBtnAndAddListeners(Finish);
    }

    public void OnClickBtnSkip() => AdMgr.Ins.ShowRewardVideo(ERewardPosition.tstiaoguo, CopyRightToLeft);

    /// <summary>The left eye takes the right eye's painting of this moment, mirrored.</summary>
    public void CopyRightToLeft()
    {
        if (rightYanYingDraw.RenderTexture is not { } right) return;
        var flipped = Util.HorizontalFlipTexture(right.Texture);
        var rt = new RenderTexture(flipped.Width, flipped.Height, "YanYingMirror");
        rt.Texture.CopyPixels(flipped, 0, 0, flipped.Width, flipped.Height);
        // Only a carrier for the mirrored pixels, so it is destroyed once they are in rt, which is
        // what the left eye receives.
        Destroy(flipped);
        leftYanYingDraw.CopyRenderTex(rt);
        Screen9?.btnSkip.GameObject.SetActive(false);
    }

    /// <summary>
    /// Hides the base method rather than overriding it, so a call through a BaseTool reference does
    /// not reach this one.
    /// </summary>
    new void Finish()
    {
        LeaveRewardLocations();
        DaDianMgr.TaskEvent("hlstart", "content", "overtool", "role", 9, "step", 2, status: true);
        Screen9?.btnSkip.GameObject.SetActive(false);
        AudioMgr.Ins.StopSound(_sourceTuMo);
        _sourceTuMo = null;
        var role = Role9Controller.Ins;
        role?.OpenLeftYanYingKuang(-1);
        role?.OpenRightYanYingKuang(-1);
        // Copied for the callback below, which runs after the step events have gone out and so
        // does not depend on this tool's field.
        var index = _selectIndex;
        EventMgr.Notify(EStep.OnStepFinish);
        EventMgr.Notify(EStep.OnStartNextStep);
        SePan.Ins?.MoveOut();
        role?.ResetFocusToNormal(() =>
        {
            if (!role.Alive()) return;
            // The face is refreshed while the shadow objects are still active; hiding them first
            // would leave them out of the bake.
            role.RefreshFace();
            if (index >= 0)
            {
                role.leftYanYingList[index].GameObject.SetActive(false);
                role.rightYanYingList[index].GameObject.SetActive(false);
            }
            role.mainSpine?.SetAnimation(Role9Controller.EndAnimation, true);
        });
    }
}
