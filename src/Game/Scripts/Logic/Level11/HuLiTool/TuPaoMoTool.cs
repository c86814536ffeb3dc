/*
 * Works in two halves joined by a scene change. In the first, OnCardSelected dresses the sponge
 * and opens the pump, OnPump plays action_0, and its first event pauses it and sets
 * _isStartPressCheck, after which Update resumes and pauses the skeleton and the looping sound
 * with the finger. When action_0 completes, Foam stops the loop, brings the role back and starts
 * the painting, and OnFoamed closes the step. _sourceMuYuYeFaPao carries the lather loop between
 * these methods.
 */
using System.Collections;
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Skeleton;
using Global;
using Logic.Global;

namespace Logic.Level11.HuLiTool;

/// <summary>
/// Step 8: a close-up of her hands; the player picks a bath sponge, taps the pump for gel and holds to
/// lather it; then, with her again, paints the foam over her head with the sponge.
/// </summary>
public class TuPaoMoTool : Role11BaseTool
{
    public GameObject? objToolBg;
    public List<Sprite> allIcon = new();
    public List<Texture2D> allYuHuaTex = new();
    public GameObject? objJiYePos;
    public AudioClip? soundJiMuYuYe, soundMuYuYeFaPao, soundMuYuYeTuMo;
    public DrawableExt? drawableExt;
    public SoundHandle? _sourceMuYuYeFaPao;
    /// <summary>
    /// Gate for Update: set by the first event of action_0 and cleared once Foam has the role back
    /// on screen.
    /// </summary>
    public bool _isStartPressCheck;

    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        objToolBg?.SetActive(false);
        Role11.PlayGuoChang(() =>
        {
            if (!this.Alive() || mainSpine == null) return;
            objToolBg?.SetActive(true);
            mainSpine.GameObject.SetActive(true);
            Role11.Hide();
            GameCamera.Ins?.Set(10.24f, Vector2.Zero, 0);
            mainSpine.CloseSlot("yuhua");
            mainSpine.CloseSlot("yuhua_paomo");
            mainSpine.Pause();
            OpenCards(allIcon, OnCardSelected);
            Stage = "cards";
        });
    }

    public void OnCardSelected(Sprite icon)
    {
        ToolCards.Close();
        if (mainSpine == null) return;
        var n = CardNumber(icon);
        // Card numbers count from 1 and the list from 0, so card 2 takes allYuHuaTex[1]. Card 0
        // would give index -1, and a number above the list's count has no texture; both keep the
        // current skin.
        if (n != 0 && n - 1 < allYuHuaTex.Count) mainSpine.ChangeSkin("yuhua", allYuHuaTex[n - 1]);
        mainSpine.OpenSlot("yuhua");
        if (objJiYePos == null) return;
        objJiYePos.SetActive(true);
        StartClickCheck(objJiYePos, OnPump);
        Stage = "pump";
    }

    void OnPump()
    {
        if (mainSpine == null) return;
        AudioMgr.Ins.PlaySound(soundJiMuYuYe);
        var track = mainSpine.SetAnimation("action_0");
        objJiYePos?.SetActive(false);
        Stage = "lather";
        var heard = false;
        // Only the first event opens the hold: a later one would start a second lather loop that nothing stops.
        track.Event += (_, _) =>
        {
            if (heard) return;
            heard = true;
            mainSpine.Pause();
            AudioMgr.Ins.StopSound(_sourceMuYuYeFaPao);
            // Started and paused at once, so that Update needs only to unpause the loop when the
            // finger goes down.
            _sourceMuYuYeFaPao = AudioMgr.Ins.PlaySound(soundMuYuYeFaPao, 1f, true);
            AudioMgr.Ins.PauseSound(_sourceMuYuYeFaPao);
            _isStartPressCheck = true;
            mainSpine.OpenSlot("yuhua_paomo");
            EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
        };
        track.Complete += _ =>
        {
            if (this.Alive()) StartRoutine(Foam());
        };
    }

    protected override void Update()
    {
        base.Update();
        if (!_isStartPressCheck || mainSpine == null) return;
        // Reads the moments of press and release, not the held state: a finger already down when
        // the gate opens has no effect until it is lifted and pressed again.
        if (GameInput.GetMouseButtonDown(0))
        {
            mainSpine.Resume();
            AudioMgr.Ins.UnPauseSound(_sourceMuYuYeFaPao);
        }
        else if (GameInput.GetMouseButtonUp(0))
        {
            mainSpine.Pause();
            AudioMgr.Ins.PauseSound(_sourceMuYuYeFaPao);
        }
    }

    IEnumerator Foam()
    {
        AudioMgr.Ins.StopSound(_sourceMuYuYeFaPao);
        _sourceMuYuYeFaPao = null;
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        yield return Role11.PlayGuoChang(null);
        var hands = mainSpine!;
        GameCamera.Ins?.Set(16, Vector2.Zero, 0);
        hands.OpenSlot("yuhua_paomo");
        hands.SetAnimation("action_1", true);
        Role11.Show();
        // Cleared before the painting starts, or a tap would still drive the skeleton from Update
        // alongside the callbacks given to StartDrawable.
        _isStartPressCheck = false;
        objToolBg?.SetActive(false);
        yield return MoveIn();
        EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
        Role11.CloseEye();
        Role11.objTouOutline.SetActive(true);
        IsCanDrag = true;
        Stage = "foam";
        if (drawableExt != null)
            StartDrawable(drawableExt, Role11.srTouPaoMo, Transform, soundMuYuYeTuMo, OnFoamed, () => hands.Resume(), () => hands.Pause(), null, 1f, false, true);
    }

    void OnFoamed()
    {
        Role11.OpenEye();
        Role11.objTouOutline.SetActive(false);
        Role11.srTouPiXie.GameObject.SetActive(false);
        MoveOut();
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        Stage = "done";
        EventMgr.Notify(EStep.OnStepFinish);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A looping sound does not end by itself, so it is stopped here in case the tool goes away
        // during the lathering.
        AudioMgr.Ins.StopSound(_sourceMuYuYeFaPao);
    }
}
