/*
 * Lathers the hair in two phases. OnInit opens the cards, and a chosen card leads through
 * OnCardSelected to StartXiTou, which sets test and so lets Update work. Update then adds to timer
 * while the button is held, and timer is the foam's alpha. Once the first foam passes 0.9,
 * Lathered clears test, sends the hand away and finishes the step.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Input;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// Step 3: the player picks a washing hand and holds to lather her hair. Releasing freezes the hand,
/// the sound and the vibration; the next press resumes them; three seconds of holding in all finish.
/// </summary>
public class XiFaTool : Role10BaseTool
{
    public const float HandLeavesBy = 30f, HandLeaves = 0.8f;

    public List<Sprite> ToolChangeIcons = new();
    public AudioClip? audio_xitou;
    public float speed_XiTou = 0.3f;
    public string spineName = "";
    public SkeletonAnimation? nowSpine;
    public GameObject? objWuXianShou;
    public SoundHandle? _audioSource;
    public bool test;
    public float timer;
    bool _vibrating;

    public override void OnInit()
    {
        base.OnInit();
        // The loop is started and paused at once, so that Update has a handle to resume on the
        // first press.
        _audioSource = AudioMgr.Ins.PlaySound(audio_xitou, 0.5f, true);
        AudioMgr.Ins.PauseSound(_audioSource);
        TakeRecord();
        Stage = "cards";
        OpenCards(ToolChangeIcons, OnCardSelected, OnCardCancel, ToolSelectModule.StepBack, true);
    }

    public void OnCardSelected(Sprite picture)
    {
        var i = CardIndex(ToolChangeIcons, picture);
        // The cards and the hands are matched by index; a picture without a hand is ignored and
        // the lathering does not start.
        if (i < 0 || i >= _roleLayer.spine_step3_allHand.Count) return;
        if (_roleLayer.spine_step3_selectHand.Alive()) _roleLayer.spine_step3_selectHand!.GameObject.SetActive(false);
        _roleLayer.spine_step3_selectHand = _roleLayer.spine_step3_allHand[i];
        _roleLayer.spine_step3_selectHand.GameObject.SetActive(true);
        StartXiTou();
    }

    public void StartXiTou()
    {
        nowSpine = _roleLayer.spine_step3_selectHand;
        spineName = nowSpine?.GameObject.Name == "Spine_normalShou" ? "steady2" : "work";
        foreach (var foam in _roleLayer.spr_step3_paoMo)
        {
            foam.Color = new Color(1, 1, 1, 0);
            foam.GameObject.SetActive(true);
        }
        EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
        Stage = "lather";
        test = true;
    }

    protected override void Update()
    {
        base.Update();
        if (!test || nowSpine == null) return;
        if (GameInput.GetMouseButton(0))
        {
            // The flag limits this to the first frame of a press; without it the vibration would
            // be started anew on every held frame.
            if (!_vibrating) VibrateTool.VibrateContinuous(this);
            _vibrating = true;
            AudioMgr.Ins.UnPauseSound(_audioSource);
            // The timer is 0 only on the first held frame, so the animation is set once; later
            // presses just restore the time scale and go on from the frozen pose.
            if (timer == 0) nowSpine.SetAnimation(spineName, true);
            nowSpine.TimeScale = 1;
            // At the default 0.3 per second the alpha reaches 0.9 after 3 s of holding; time
            // between presses does not count.
            timer += Time.DeltaTime * speed_XiTou;
            foreach (var foam in _roleLayer.spr_step3_paoMo) foam.Color = new Color(1, 1, 1, timer);
            var blob = _roleLayer.xiFaShui;
            // The shampoo loses 1 alpha per held second, so from full it is gone after about one
            // second, well before the foam is done.
            if (blob.Color.A > 0) blob.Color = new Color(blob.Color.R, blob.Color.G, blob.Color.B, Math.Max(0, blob.Color.A - Time.DeltaTime));
            else blob.GameObject.SetActive(false);
        }
        // All foams get the same alpha, so the first one speaks for the rest.
        if (_roleLayer.spr_step3_paoMo.Count > 0 && _roleLayer.spr_step3_paoMo[0].Color.A > 0.9f)
        {
            Lathered();
            return;
        }
        if (GameInput.GetMouseButtonUp(0))
        {
            nowSpine.TimeScale = 0;
            StopVibrating();
            AudioMgr.Ins.PauseSound(_audioSource);
        }
    }

    void Lathered()
    {
        AudioMgr.Ins.StopSound(_audioSource);
        StopVibrating();
        foreach (var foam in _roleLayer.spr_step3_paoMo) foam.Color = new Color(1, 1, 1, 1);
        // Keeps Update from resuming the sound or coming back here while the hand is leaving.
        test = false;
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        Stage = "leave";
        var hand = nowSpine!.Transform;
        // To the right of where the hand is in the world, whatever it hangs under.
        hand.MoveXTo(hand.Position.X + HandLeavesBy, HandLeaves).SetLink(GameObject).OnComplete(() =>
        {
            hand.GameObject.SetActive(false);
            FinishStep();
        });
    }

    void StopVibrating()
    {
        if (_vibrating) VibrateTool.Stop();
        _vibrating = false;
    }

    /// <summary>
    /// Covers a tool destroyed in the middle of a hold; StopVibrating does nothing if the vibration
    /// has already ended.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopVibrating();
        AudioMgr.Ins.StopSound(_audioSource);
    }
}
