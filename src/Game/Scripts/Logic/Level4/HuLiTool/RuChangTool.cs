/*
 * Builds the arrival as an EntranceScript whose steps run one after another. A Then step receives
 * next and holds the script until it calls it, which is how the tap, the shower and the goal
 * animation make the script wait. MoneyShower calls Spawn for the notes, which come from the
 * object pool under the template's name; Update uses that same name to recognise a tapped note,
 * and OnDestroy uses it to clear the pool.
 */
using System.Collections;
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Routines;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level4.HuLiTool;

/// <summary>
/// The arrival: the stage's sign swings in, the player taps the bell's hand, the curtains part and
/// banknotes rain down (tap them away), then the optional two-choice popup and the level's goal.
/// The entrance then starts the hair wash itself, so no next button shows for it.
/// </summary>
public class RuChangTool : BaseTool
{
    /// <summary>
    /// Thirty waves of two make up to 60 notes. With 29 gaps of 0.1 seconds and the 0.7 second
    /// pause, the shower step lasts about 3.6 seconds.
    /// </summary>
    public const int Waves = 30, NotesPerWave = 2;
    public const float WaveSeconds = 0.1f, PauseAfterShower = 0.7f;

    /// <summary>The note every falling banknote is copied from; its name is the pool's key.</summary>
    public Transform? moneyTemplate;
    public Transform? moneyParent;
    public SkeletonAnimation? spineKaiChang;
    public SkeletonAnimation? spineLevelTarget;
    public bool _startFlyMoney;

    public EntranceScript? Script { get; private set; }

    /// <summary>Notes taken from the pool so far.</summary>
    public int Spawned { get; private set; }

    string Key => moneyTemplate?.GameObject.Name ?? "";

    public override void OnInit()
    {
        base.OnInit();
        spineKaiChang = GameObject.Find("SpineKaiChang")?.GetComponent<SkeletonAnimation>();
        spineLevelTarget = Role4Controller.Ins?.spineLevelTarget;
        UIMgr.Ins?.OnClose<LoadUI>();
        var hand = spineKaiChang == null ? null : Util.GetTransformName(spineKaiChang.Transform, "ClickCheck_Hand")?.GameObject;
        Script = new EntranceScript(this)
            .Play(spineKaiChang, "animation1")
            .Then(next =>
            {
                // Without a hand there is nothing to tap, so the script moves on at once instead
                // of waiting for good.
                if (hand == null) { next(); return; }
                StartClickCheck(hand, () =>
                {
                    hand.SetActive(false);
                    next();
                });
            })
            .Play(spineKaiChang, "animation2")
            .Then(next => StartRoutine(MoneyShower(next)))
            .Popup(() => ConfigMgr.Ins.ConfigModel.shangYe3.huDongIsOpen, "ID_184", "ID_185")
            .Do(() =>
            {
                // Done after the popup step, so the stage stays behind the popup until that step
                // is over.
                if (spineKaiChang.Alive()) Destroy(spineKaiChang!.GameObject);
            })
            .Then(next =>
            {
                var target = spineLevelTarget;
                if (target == null) { next(); return; }
                target.GameObject.SetActive(true);
                target.SetAnimation("animation").Complete += _ =>
                {
                    // Her scale, the camera's focus and its size are set when the goal animation
                    // ends, the camera with zero duration so that it cuts and does not glide. Only
                    // then does next let the script finish.
                    if (Role4Controller.Ins is { } role) role.Transform.LocalScale = Vector3.One;
                    Destroy(target.GameObject);
                    if (GameCamera.Ins is { } cam)
                    {
                        if (Role4Controller.Ins?.roleLayer?.mianmoSR is { } face) cam.FocusTo(face.Transform, 0);
                        cam.ResizeCamera(Level4Module.StartSize, 0, null, CameraEase.OutQuad);
                    }
                    next();
                };
            });
        Script.Run();
    }

    internal IEnumerator MoneyShower(Action next)
    {
        // Lets Update react to taps. It is not switched off after the shower, so notes still in
        // the air can be tapped.
        _startFlyMoney = true;
        for (var wave = 0; wave < Waves; wave++)
        {
            for (var n = 0; n < NotesPerWave; n++) Spawn();
            // No wait follows the last wave; the pause below takes its place.
            if (wave < Waves - 1) yield return new WaitForSeconds(WaveSeconds);
        }
        // A note falls for 2 to 3 seconds, so the script goes on while the last notes are still
        // coming down.
        this.StartTimer(next, PauseAfterShower, 1, PauseAfterShower);
    }

    void Spawn()
    {
        var cam = GameCamera.Ins;
        if (moneyTemplate == null || cam == null) return;
        var note = ObjectPool.Ins.CreateObject(Key, moneyTemplate.GameObject, moneyParent, Vector3.Zero);
        if (note == null) return;
        Spawned++;
        var t = note.Transform;
        // A pooled note may have been used before. Its old tweens are killed and its position,
        // scale and rotation set anew, which also brings back a note that a tap had shrunk to
        // zero.
        t.KillTweens();
        var start = cam.GetPos(Util.Random(-1f, 1f), 1.1f);
        t.Position = new Vector3(start, 0);
        t.LocalScale = new Vector3(Util.Random(0.7f, 1f));
        t.LocalEulerAngles = Vector3.Zero;
        t.RotateTo(new Vector3(30, 30, 359), Util.Random(0.7f, 2.5f), RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental).SetLink(note);
        var bottom = cam.GetPos(Util.Random(-1f, 1f), -1.1f).Y;
        // Drifts sideways for 1.8 seconds and then heads back. The fall takes 2 to 3 seconds, so
        // the note lands during the way back and the rest of the drift is cut off.
        t.MoveXTo(start.X + cam.CameraWidth * Util.Random(-1f, 1f), 1.8f).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo).SetLink(note);
        t.MoveYTo(bottom, Util.Random(2f, 3f)).SetEase(Ease.InQuad).SetLink(note).OnComplete(() =>
        {
            // The spin repeats without end, so it has to be stopped before the note goes back to
            // the pool.
            t.KillTweens();
            ObjectPool.Ins.CollectObject(note);
        });
    }

    protected override void Update()
    {
        base.Update();
        // Key is empty when there is no template, and then there is no name to compare a hit with.
        // Taps on the UI are left to the UI.
        if (!_startFlyMoney || !GameInput.GetMouseButtonDown(0) || GameInput.PointerOverUI || Key.Length == 0) return;
        var hit = Physics.HitTestScreen(GameInput.MousePosition.ToVector2());
        // Matches by part of the name, so a copy whose name adds something to the template's still
        // counts.
        if (hit == null || !hit.GameObject.Name.Contains(Key, StringComparison.Ordinal)) return;
        AudioMgr.Ins.PlaySound("btnClick", EAudioSuffix.wav, 0.05f);
        // Out of sight at once; it falls on and goes back to the pool with the others.
        hit.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Key.Length > 0) ObjectPool.Ins.Clear(Key);
    }
}
