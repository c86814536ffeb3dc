/*
 * Opening the chat asks TaskDataModel for the role's task; a task under way goes straight to the
 * start action, otherwise BuildChat loads her head and makes a row for each usable line. The rows
 * are built together, get a frame to settle, and are then revealed in list order by the FlyIn
 * routine, which finally brings in the start button. Both asynchronous answers check that the chat
 * is still alive and active, since it may have closed meanwhile. Closing destroys the rows and
 * gives back the head they shared.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Routines;
using Engine.Tweens;
using Engine.UI;
using Logic.Global;

namespace Glamo.Scripts.UI.TaskUI;

/// <summary>
/// The role's chat, one message after another like on a phone: a greeting, a notice, then her request
/// with a reference photo; when the last message is in, the start button pops up and pulses. A task
/// already under way skips the chat. The ad banner stays hidden while the chat is open.
/// </summary>
[UI("TaskUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class TaskUI : BaseUI
{
    public const float ShortWait = 0.8f, LongWait = 1.2f, ScrollSeconds = 0.2f, ButtonDelay = 1f, ButtonGrow = 0.5f, PulseSeconds = 1f, PulseScale = 1.1f;
    public const string HeadKeySuffix = ".png";

    /// <summary>The chat's title by role; other roles keep the template's title.</summary>
    public static readonly IReadOnlyDictionary<string, string> TitleKeys = new Dictionary<string, string>
    {
        ["juese_02"] = "ID_154", ["juese_04"] = "ID_155", ["juese_11"] = "ID_156", ["juese_13"] = "ID_157", ["juese_14"] = "ID_158",
        ["juese_15"] = "ID_159", ["juese_16"] = "ID_160", ["juese_18"] = "ID_161", ["juese_20"] = "ID_162", ["juese_24"] = "ID_163",
    };

    public Button? btnStartTask;
    public Text? txtName, txtTime;
    public RectTransform? chatViewParent, bodyRectTrans;
    public ViewChat? viewChatPrefab;
    public ViewChatPhoto? viewChatPhotoPrefab;
    public GameObject? objWhiteMask;
    /// <summary>The head shown when the role's own picture cannot be had, so her messages still read as hers.</summary>
    public Sprite? defaultHead;
    /// <summary>
    /// Rows in the order of their script lines; FlyIn reveals them in this order and OnClose
    /// destroys them.
    /// </summary>
    public readonly List<GameObject> allChatView = new();
    /// <summary>
    /// Holds only the endless pulse, so it stays null until the button has finished growing.
    /// </summary>
    Tween? tweener_StartTaskBtn;
    /// <summary>
    /// The load handle behind the head picture, kept so that OnClose can release it.
    /// </summary>
    Engine.Assets.AssetOperation? _head;

    /// <summary>True once the last row is in and the start button has begun to grow.</summary>
    public bool IsChatShown { get; private set; }

    /// <summary>
    /// The picture sits in a folder of the role's own name: "juese_02" gives
    /// "juese_02/juese_02.png".
    /// </summary>
    public static string HeadKey(string role) => role + "/" + role + HeadKeySuffix;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnStartTask.BindEvent(OnBtnStartTaskClick);
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        AdMgr.Ins.HideBanner();
        this.StartTimer(() =>
        {
            if (AdMgr.Ins.BannerIsShowing) AdMgr.Ins.HideBanner();
        }, 2f, -1, 1f);
        // Zero scale hides the button until FlyIn grows it, also when the same chat is opened
        // again.
        if (btnStartTask != null) btnStartTask.Transform.LocalScale = System.Numerics.Vector3.Zero;
        TaskDataModel.Ins.GetTaskInfo((script, time, state) =>
        {
            if (!this.Alive() || !GameObject.ActiveSelf) return;
            if (state == 1)
            {
                OnBtnStartTaskClick();
                return;
            }
            // From here on this is a fresh task, so its saved state and schedule are reset before
            // the first message shows.
            var role = GlamoDataModel.GlamoRoleName;
            GlamoDataModel.SetRoleTask(role, 0);
            GlamoDataModel.SetClearRoleSchedule(role, false);
            BuildChat(script, time);
        });
    }

    void BuildChat(List<string> request, string time)
    {
        var role = GlamoDataModel.GlamoRoleName;
        if (txtName != null && TitleKeys.TryGetValue(role, out var title)) Util.SetLocalizedText(txtName, title);
        if (txtTime != null) txtTime.Value = time;
        ResMgr.LoadAssetAsync<Sprite>(HeadKey(StepMgr.Ins.RoleName), (head, handle) =>
        {
            // A head that arrives after closing has no rows to serve, and OnClose has already run,
            // so its handle is released here.
            if (!this.Alive() || !GameObject.ActiveSelf)
            {
                Engine.Assets.AssetRegistry.Release(handle);
                return;
            }
            _head = handle;
            // ViewChat takes a missing head to mean a notice, so a message without this fallback
            // would lose its bubble beside the head.
            head ??= defaultHead;
            var openings = TaskDataModel.Ins.AllTaskData.openremarkData;
            if (openings.Count > 0)
                foreach (var line in Util.RandomGet(openings)) AddRow(ChatScript.ReadOpening(line), head);
            foreach (var line in request) AddRow(ChatScript.ReadRequest(line), head);
            // Started only after the rows exist, because FlyIn walks a copy of the list taken
            // after its first frame.
            StartRoutine(FlyIn());
        });
    }

    /// <summary>
    /// Adds one row under the column, or none when the line could not be read or the matching
    /// template is missing.
    /// </summary>
    void AddRow(ChatLine? line, Sprite? head)
    {
        if (line is not { } l || chatViewParent == null) return;
        // PhotoNumber gives -1 when the script names no usable photo, and no picture key can be
        // built from that.
        if (l.Kind == ChatLineKind.Photo && TaskDataModel.Ins.BGIndex < 0)
        {
            Log.Warn($"Cosmetics chat: task {TaskDataModel.Ins.CurTaskIndex}'s request has a photo line without a photo number; the photo is left out");
            return;
        }
        switch (l.Kind)
        {
            case ChatLineKind.Photo when viewChatPhotoPrefab != null:
                var photo = GameObject.Instantiate(viewChatPhotoPrefab.GameObject, chatViewParent).GetComponent<ViewChatPhoto>()!;
                photo.OnInit(TaskDataModel.Ins.BGIndex, head);
                allChatView.Add(photo.GameObject);
                break;
            case ChatLineKind.Notice or ChatLineKind.Message when viewChatPrefab != null:
                var row = GameObject.Instantiate(viewChatPrefab.GameObject, chatViewParent).GetComponent<ViewChat>()!;
                // The head decides the row's look: passing null turns a notice into the small
                // pill.
                row.OnInit(l.TextSuffix, l.Kind == ChatLineKind.Message ? head : null);
                allChatView.Add(row.GameObject);
                break;
        }
    }

    IEnumerator FlyIn()
    {
        // Text rows start active, measure themselves over one frame and then hide; the mask goes
        // only after that wait, so the unrevealed rows are not seen stacked up.
        yield return null;
        objWhiteMask?.SetActive(false);
        foreach (var row in allChatView.ToArray())
        {
            // The upper bound is exclusive, so the draw is 0 or 1 and the pause is 0.8 or 1.2
            // seconds with equal chance.
            yield return new WaitForSeconds(Util.Random(0, 2) == 0 ? ShortWait : LongWait);
            // A row may have been destroyed during the pause.
            if (!row.Alive()) continue;
            if (row.GetComponent<ViewChat>() is { } text) text.PlayShowAnim();
            else row.GetComponent<ViewChatPhoto>()?.PlayShowAnim();
            // The row has only just become active; waiting for the end of the frame lets the
            // layout count it before the column is measured.
            yield return WaitForEndOfFrame.Instance;
            KeepNewestInView();
        }
        yield return new WaitForSeconds(ButtonDelay);
        IsChatShown = true;
        if (btnStartTask is not { } button) yield break;
        var t = button.Transform;
        // Grows to full size in half a second, then swings between 1 and 1.1 without end; the
        // pulse starts on completion so that two tweens do not drive the scale at once.
        t.ScaleTo(1f, ButtonGrow).SetEase(Ease.OutBack).SetLink(GameObject).OnComplete(() =>
            tweener_StartTaskBtn = t.ScaleTo(PulseScale, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(GameObject));
    }

    /// <summary>Lifts the column so that its newest row sits at the bottom of the visible area.</summary>
    void KeepNewestInView()
    {
        if (chatViewParent == null || bodyRectTrans == null) return;
        // A column 1500 high in a visible area of 1200 gives 300 and is lifted by that much; one
        // that still fits gives zero or less and stays at the origin.
        var d = chatViewParent.Rect.Height - bodyRectTrans.Rect.Height;
        // A scroll still running towards the previous row would otherwise pull against the new
        // one.
        chatViewParent.KillTweens();
        if (d > 0) chatViewParent.AnchorPosYTo(d, ScrollSeconds).SetEase(Ease.OutQuad).SetLink(GameObject);
        else chatViewParent.AnchoredPosition = System.Numerics.Vector2.Zero;
    }

    /// <summary>
    /// Reached by the button and, for a task under way, directly from OnOpen before any row or
    /// pulse exists, hence the null-tolerant kill.
    /// </summary>
    public void OnBtnStartTaskClick()
    {
        EventMgr.Notify(EGlamo.OnStartGlamo);
        tweener_StartTaskBtn?.Kill();
        tweener_StartTaskBtn = null;
        UIMgr.Ins?.OnClose<TaskUI>();
    }

    public override void OnClose()
    {
        AdMgr.Ins.ShowBanner();
        foreach (var row in allChatView) Destroy(row);
        allChatView.Clear();
        // Released after the rows that show the picture are told to go, and cleared so that a
        // later close does not release the same handle again.
        Engine.Assets.AssetRegistry.Release(_head);
        _head = null;
        objWhiteMask?.SetActive(false);
        base.OnClose();
    }
}
