/*
 * Leads the cleansing through milk, rub, rinse and towel, each phase started by a callback of the
 * one before and named in Stage. A MarkSet counts the milk points and leads on to the rub. During
 * the rub the hold driver, ticked from Update, has the foam sequence, the sound, the hands and the
 * role's skeleton. The role animation's completion starts the rinse, whose middle swaps the face
 * layers and whose end brings the towel, and Dry finishes the tool.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level1.HuLiTool;

/// <summary>
/// Full-face cleansing: milk pressed onto four points (any order), a held finger rubs it into foam while
/// the hands work, a rinse washes it off and leaves the skin red and wet, and the towel dries it.
/// </summary>
public class QuanLianXieZhuangTool : Level1Tool
{
    public const float MilkReach = 1f, RubSeconds = 5f;

    public GameObject? objMaoJin;
    public AudioClip? audioXiMianNaiOpen, audioCuoRouLian, audioMaoJinCaLian;
    public List<AudioClip> audioXiMianNaiAnYa = new();
    public WaterAnimator? waterAnimator;
    public SoundHandle? sourceCuoRouLian;
    public int finishedXiMianNaiCount;
    public Sequence? seqPaoMoShow;
    public int _timerIdRefreshFace = -1;
    /// <summary>
    /// 0 until the rinse begins, then 1; StartWaterCleanFace uses it to run just once.
    /// </summary>
    public int num;
    MarkSet? _marks;
    readonly HoldDriver _hold = new();
    PaintStage? _towel;

    public bool IsStartPressCheck { get => _hold.Live; set => _hold.Live = value; }

    public HoldDriver Hold => _hold;
    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        seqPaoMoShow = FoamSequence();
        var hands = Role.quanLianXieZhuangShou;
        // The sound is read through a getter because it does not exist until the rub reaches the
        // role's stop.
        _hold.Add(() => sourceCuoRouLian).Add(() => seqPaoMoShow).Add(hands).Add(Role.mainSpine);
        MoveToolObj = mainSpine?.GameObject;
        isCurTool = false;
        accessToAll = 0;
        DragTarget = Transform;
        Stage = "milk";
        MoveIn(() =>
        {
            AudioMgr.Ins.PlaySound(audioXiMianNaiOpen);
            var entry = mainSpine?.SetAnimation("action_1");
            // With no skeleton or no animation entry there is nothing to wait for, so the marks
            // come up at once.
            if (entry == null) StartMarks();
            else entry.Complete += _ => StartMarks();
        }, 0.5f, 0, -0.65f);
    }

    Sequence FoamSequence()
    {
        var seq = Tweening.Sequence();
        // The foam layers follow one another at 1.5 seconds each, while the progress is inserted
        // at 0 and runs beside them for 5 seconds. With four layers the foam would take 6 seconds,
        // and the bar would be full 1 second earlier.
        foreach (var foam in Layers.paoMoList) seq.Append(foam.ColorTo(Color.White, 1.5f).SetEase(Ease.Linear));
        seq.Insert(0, Tweening.Number(0, 1, RubSeconds, v => EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(v))).SetEase(Ease.Linear));
        seq.AppendCallback(() =>
        {
            seqPaoMoShow?.Kill();
            EventMgr.Notify(EGameUI.HideProgress);
        });
        seq.SetLink(GameObject);
        seq.Pause();
        return seq;
    }

    void StartMarks()
    {
        IsCanDrag = true;
        foreach (var mark in Layers.xiMianNaiMarkList) mark.SetActive(true);
        // One index serves the milk blobs, their marks and the press sounds, so these lists must
        // keep the same order.
        _marks = new MarkSet(Layers.xiMianNaiList.Count, StartCuoRou);
        for (var i = 0; i < Layers.xiMianNaiList.Count; i++)
        {
            // A copy per turn, since the callback runs long after the loop variable has moved on.
            var at = i;
            DragStage.Drag(this, Layers.xiMianNaiList[i].Transform, MilkReach, true, () => MilkReached(at), outline: false);
        }
    }

    void MilkReached(int i)
    {
        Vibrate();
        Show(Layers.xiMianNaiMarkList[i], false);
        // The sound list may be shorter than the points; a point without an entry is pressed
        // silently.
        if (i < audioXiMianNaiAnYa.Count) AudioMgr.Ins.PlaySound(audioXiMianNaiAnYa[i]);
        void Pressed()
        {
            Show(Layers.xiMianNaiList[i], true);
            // Dragging is given back before Mark is called, because marking the last point leads
            // to StartCuoRou, which turns dragging off. In the other order it would be left on
            // during the rub.
            IsCanDrag = true;
            finishedXiMianNaiCount = _marks!.Mark(i) > 0 ? _marks.Count : finishedXiMianNaiCount;
        }
        var entry = mainSpine?.SetAnimation("action_2");
        if (entry == null) Pressed();
        else entry.Complete += _ => Pressed();
    }

    void StartCuoRou()
    {
        IsCanDrag = false;
        Stage = "rub";
        MoveOut(null, 0.5f);
        EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
        var hands = Role.quanLianXieZhuangShou;
        hands.GameObject.SetActive(true);
        hands.SetAnimation("cuorou", true);
        // This animation stops partway for the rub; only its completion, once it has been moved on
        // again, leads to the rinse.
        RolePlays("6_quanlianxiezhuang", StartWaterCleanFace);
        // At the role's stop both skeletons freeze and the hold goes live. The looped sound is
        // started and paused at once, so it is ready but silent until the finger is held.
        Role.OnStop += () =>
        {
            hands.TimeScale = 0;
            Role.PauseSpine();
            IsStartPressCheck = true;
            sourceCuoRouLian = AudioMgr.Ins.PlaySound(audioCuoRouLian, 1f, true);
            AudioMgr.Ins.PauseSound(sourceCuoRouLian);
        };
    }

    protected override void Update()
    {
        base.Update();
        _hold.Tick();
    }

    void StartWaterCleanFace()
    {
        if (num != 0) return;
        num = 1;
        Stage = "rinse";
        AudioMgr.Ins.StopSound(sourceCuoRouLian);
        IsStartPressCheck = false;
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        seqPaoMoShow?.Kill();
        foreach (var blob in Layers.xiMianNaiList) blob.SetActive(false);
        Role.quanLianXieZhuangShou.GameObject.SetActive(false);
        // The bottle went out of sight shrunk to nothing; the rinse sheet it carries must show.
        Show(mainSpine, false);
        Transform.SetShow();
        // Without a water sheet both callbacks run back to back, so the step still reaches the
        // towel. With one, RinseMiddle comes after 0.8 seconds and the towel after 2.
        if (waterAnimator == null) { RinseMiddle(); StartMaoJinCaLian(); }
        else waterAnimator.Play(StartMaoJinCaLian, RinseMiddle);
    }

    /// <summary>
    /// Called while the water covers the view, which hides the sudden change of layers. RefreshFace
    /// comes last so that the capture holds the new state.
    /// </summary>
    void RinseMiddle()
    {
        foreach (var foam in Layers.paoMoList) Show(foam, false);
        Show(Layers.srShuiZi, true);
        Show(Layers.srSaiHong, false);
        Show(Layers.srHuaMeiLeft, false);
        Show(Layers.srHuaMeiRight, false);
        Show(Layers.fanHongLian, true);
        Role.RefreshFace();
    }

    void StartMaoJinCaLian()
    {
        IsCanDrag = true;
        Stage = "towel";
        Show(mainSpine, false);
        Show(objMaoJin, true);
        MoveToolObj = objMaoJin;
        isCurTool = false;
        accessToAll = 2;
        DragTarget = Transform;
        // Wiping starts only when the towel has slid in; Dry is handed over as the callback for
        // its end.
        MoveIn(() =>
        {
            EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
            _towel = PaintStage.Start(this, _drawableExt!, Layers.srShuiZi, Transform, audioMaoJinCaLian, Dry, ownProgress: true, hint: false);
            _timerIdRefreshFace = -1;
        }, 0.5f, 0, -0.45f);
    }

    void Dry()
    {
        Stage = "done";
        MoveOut(null, 0.5f);
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        // The paint stage was started with its own progress, so that is ended here before the bar
        // is hidden.
        _towel?.EndProgress();
        Show(Layers.srShuiZi, false);
        Finish();
        EventMgr.Notify(EGameUI.HideProgress);
    }
}
