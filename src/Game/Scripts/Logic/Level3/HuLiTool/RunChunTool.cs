using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level3.HuLiTool;

/// <summary>
/// The lip-balm mask: two jars tapped in either order pour into the bowl (one at a time), the mix is
/// stirred, the applicator goes to her lips, where her hand paints the balm on along the animated
/// point for four seconds; it soaks in for two while her lips turn moist, and the towel wipes the rest.
/// </summary>
public class RunChunTool : Level3Tool
{
    public const float Reach = 1f, PaintSeconds = 4f, SoakSeconds = 2f, MixWait = 1f, SoakedBalmAlpha = 0.3f;

    public GameObject? clickArea1, clickArea2;
    public GameObject? objRunChunGao, objMaoJin;
    public DrawableExt? drawableExtTuMo, drawableExtCaChu;
    public AudioClip? soundJiYa, soundJiaoBan, soundTuMo, soundDaoJiShi, soundMaoJinCaChu;
    public bool _spineIsPlay;
    public SoundHandle? _sourceDaoJiShi;

    readonly SoundHandle?[] _stir = new SoundHandle?[2];
    readonly bool[] _checking = new bool[2];

    /// <summary>The stage the tool is in: "jars", "mix", "apply", "soak", "towel", "done".</summary>
    public string Stage { get; private set; } = "jars";

    public AnimatedPointPaint? Balm { get; private set; }
    public PaintStage? Towel { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        Show(objRunChunGao, false);
        Show(objMaoJin, false);
        Role.Hide();
        Cam.FocusReset(0);
        Cam.ResizeCamera(18, 0, null, CameraEase.OutQuad);
        CheckJar(0);
        CheckJar(1);
    }

    GameObject? Area(int jar) => jar == 0 ? clickArea1 : clickArea2;

    void CheckJar(int jar)
    {
        if (Area(jar) is not { } area || _checking[jar]) return;
        _checking[jar] = true;
        StartClickCheck(area, () => JarTapped(jar));
    }

    /// <summary>A tap on a jar pours it, unless the other one is pouring: then that tap only ends this jar's check until it is started again.</summary>
    public void JarTapped(int jar)
    {
        _checking[jar] = false;
        if (_spineIsPlay) return;
        Show(Area(jar), false);
        _spineIsPlay = true;
        // Jar 1 pours its sound sooner after the tilt than jar 2, which tips faster.
        var (pour, stir, animation) = jar == 0 ? (1.3f, 1.9f, "animation_0") : (0.3f, 1.8f, "animation_1");
        After(pour, () => AudioMgr.Ins.PlaySound(soundJiYa, 1f));
        After(stir, () => _stir[jar] = AudioMgr.Ins.PlaySound(soundJiaoBan, 1f, true));
        var entry = mainSpine?.SetAnimation(animation);
        if (entry == null) JarPoured(jar);
        else entry.Complete += _ => { if (this.Alive()) JarPoured(jar); };
    }

    void JarPoured(int jar)
    {
        AudioMgr.Ins.StopSound(_stir[jar]);
        _stir[jar] = null;
        _spineIsPlay = false;
        var other = 1 - jar;
        if (Area(other) is { } area && area.ActiveSelf) CheckJar(other);
        else if (Area(jar) is not { ActiveSelf: true }) StartJiaoBan();
    }

    void StartJiaoBan()
    {
        Stage = "mix";
        var stir = AudioMgr.Ins.PlaySound(soundJiaoBan, 1f, true);
        var entry = mainSpine?.SetAnimation("animation_2");
        void Mixed()
        {
            AudioMgr.Ins.StopSound(stir);
            After(MixWait, StartTuRunChunGao);
        }
        if (entry == null) Mixed();
        else entry.Complete += _ => { if (this.Alive()) Mixed(); };
    }

    void StartTuRunChunGao()
    {
        Stage = "apply";
        Cam.FocusTo(Layer.mianBuCenter, 0);
        Cam.ResizeCamera(5, 0, null, CameraEase.OutQuad);
        Show(mainSpine, false);
        if (objRunChunGao == null) return;
        Show(objRunChunGao, true);
        DragTarget = objRunChunGao.Transform;
        SetBanner(objRunChunGao, curTool: false, access: 1, boxCollider: false);
        Role.Show();
        DragStage.MoveInAndDrag(this, 0, -0.21f, Layer.zuiBuPosMark, Reach, false, AtLips);
    }

    void AtLips()
    {
        Show(objRunChunGao, false);
        var sound = AudioMgr.Ins.PlaySound(soundTuMo, 1f, true);
        RolePlays("6_chungaotumo");
        Recapture(8, 0.5f, 0.5f);
        if (drawableExtTuMo == null || !Layer.zuiChunGao.Alive())
        {
            Log.Error("RunChunTool: no balm painter or balm layer; the balm soaks in unpainted");
            After(PaintSeconds, () => { AudioMgr.Ins.StopSound(sound); StartRunChunGaoXiShou(); });
            return;
        }
        Balm = AnimatedPointPaint.Always(this, drawableExtTuMo, Layer.zuiChunGao!, Layer.chunGaoPos).For(PaintSeconds, () =>
        {
            AudioMgr.Ins.StopSound(sound);
            StartRunChunGaoXiShou();
        });
    }

    void StartRunChunGaoXiShou()
    {
        Stage = "soak";
        var moist = Layer.zuiRunChun;
        moist.GameObject.SetActive(true);
        moist.Color = moist.Color with { A = 0 };
        _sourceDaoJiShi = AudioMgr.Ins.PlaySound(soundDaoJiShi, 1f);
        if (Layer.zuiChunGao is { } balm && balm.Alive()) balm.FadeTo(SoakedBalmAlpha, SoakSeconds).SetEase(Ease.Linear).SetLink(GameObject);
        Layer.zuiZuiWen.FadeTo(0, SoakSeconds).SetEase(Ease.Linear).SetLink(GameObject);
        moist.FadeTo(1, SoakSeconds).SetEase(Ease.Linear).SetLink(GameObject);
        After(SoakSeconds, () => AudioMgr.Ins.PauseSound(_sourceDaoJiShi));
        Recapture(4, 0.5f, 0.5f);
        After(SoakSeconds, StartMaoJinCaChu);
    }

    void StartMaoJinCaChu()
    {
        Stage = "towel";
        TowelIn(objMaoJin, TowelReady);
    }

    void TowelReady()
    {
        if (drawableExtCaChu == null || Layer.zuiChunGao is not { } balm || !balm.Alive() || objMaoJin == null)
        {
            Log.Error("RunChunTool: no towel painter or no balm to wipe; the step is finished as it is");
            Wiped();
            return;
        }
        Towel = PaintStage.Start(this, drawableExtCaChu, balm, objMaoJin.Transform, soundMaoJinCaChu, Wiped, ownProgress: false);
        // The eraser's material takes over the layer: it keeps the soaked, faded strength.
        balm.Material?.SetFloat("_Alpha", SoakedBalmAlpha);
    }

    void Wiped()
    {
        Stage = "done";
        MoveOut(null, 0.5f);
        Finish();
        Remove(Layer.zuiChunGao);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var s in _stir) AudioMgr.Ins.StopSound(s);
    }
}
