using System.Collections;
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Input;
using Engine.Physics2D;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Merge;

/// <summary>
/// One bubble: it waits at the top while the player aims, falls when let go, and merges with a bubble of
/// its own level on their first touch. A bubble that stays a second on the top line ends the run.
/// </summary>
public sealed class QiPao : Behaviour, ICollisionReceiver2D, ITriggerReceiver2D, IFixedStepReceiver
{
    public const string TopLineName = "TopBorderLine";
    public const float MergeSeconds = 0.08f;

    public int level;
    public GameObject? objMiaoZhunXian, objQiPao;
    public CircleCollider2D? _collider2D;
    public Rigidbody2D? _rigidbody2D;
    public bool _isMerging;
    TopLineTimer _topLine;

    public Vector2 Velocity => _rigidbody2D.Alive() ? _rigidbody2D!.Velocity : Vector2.Zero;
    public float _durationStayTopLine => _topLine.Seconds;

    public void OnInit()
    {
        GameObject.SetActive(true);
        _collider2D = GetComponent<CircleCollider2D>();
        _rigidbody2D = GetComponent<Rigidbody2D>();
    }

    public void WaitShoot()
    {
        if (_collider2D != null) _collider2D.Enabled = false;
        StartRoutine(Aim());
    }

    IEnumerator Aim()
    {
        if (_rigidbody2D != null)
        {
            _rigidbody2D.GravityScale = 0;
            _rigidbody2D.Velocity = Vector2.Zero;
        }
        objMiaoZhunXian?.SetActive(true);
        while (true)
        {
            yield return null;
            if (!MergeModule.InGaming) continue;
            if (GameInput.GetMouseButton(0) && !GameInput.PointerOverUI)
            {
                if (Aimed() is { } x) Transform.Position = new Vector3(x, Transform.Position.Y, Transform.Position.Z);
            }
            else if (GameInput.GetMouseButtonUp(0) && !GameInput.PointerOverUI)
            {
                Drop();
                yield break;
            }
        }
    }

    /// <summary>The pointer's world x, kept so that the whole bubble stays inside the view.</summary>
    float? Aimed()
    {
        var cam = GameCamera.Ins;
        if (cam == null || !cam.gameCamera.Alive()) return null;
        var r = _collider2D?.Radius * Transform.LossyScale.X ?? 0;
        var x = cam.gameCamera.ScreenToWorldPoint(GameInput.MousePosition).X;
        return Math.Clamp(x, cam.CurLeftBorder + r, Math.Max(cam.CurLeftBorder + r, cam.CurRightBorder - r));
    }

    void Drop()
    {
        if (_collider2D != null) _collider2D.Enabled = true;
        if (_rigidbody2D != null)
        {
            _rigidbody2D.GravityScale = 1;
            _rigidbody2D.Velocity = new Vector2(0, -(GameConfig.Ins?.normalSpeed ?? 8f));
            _rigidbody2D.AddTorque(Util.Random(-10, 10));
        }
        objMiaoZhunXian?.SetActive(false);
        QiPaoCreater.Ins?.Dropped(this);
        AudioMgr.Ins.PlaySound("fx_jelly_drop", EAudioSuffix.wav);
    }

    /// <summary>The picture turns a fifth of the way back upright every physics step, however the body rolls.</summary>
    public void OnFixedStep()
    {
        if (objQiPao == null) return;
        var angle = MergeRules.Signed(objQiPao.Transform.EulerAngles.Z);
        objQiPao.Transform.EulerAngles = new Vector3(0, 0, 0.8f * angle);
    }

    public void OnCollisionEnter2D(Collision2D collision) => TryMerge(collision);

    /// <summary>
    /// Bubbles that stay in touch merge too: a touch that began while play waited (under the win or the fail
    /// screen) brings no second first touch, and the pair would otherwise rest side by side for good.
    /// </summary>
    public void OnCollisionStay2D(Collision2D collision) => TryMerge(collision);

    void TryMerge(Collision2D collision)
    {
        if (!MergeModule.InGaming || _isMerging) return;
        var other = collision.Other.GameObject;
        if (!other.Name.Contains("QiPao") || other.GetComponent<QiPao>() is not { } bubble) return;
        if (!MergeRules.CanMerge(level, _isMerging, bubble.level, bubble._isMerging)) return;
        _isMerging = true;
        if (MergeRules.ThisOneMoves(Velocity.Length(), bubble.Velocity.Length())) StartMerge(bubble);
        else bubble.StartMerge(this);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (other.GameObject.Name != TopLineName || !MergeModule.InGaming) return;
        if (!_topLine.Stay(Time.DeltaTime)) return;
        Log.Info("游戏失败！！！");
        MergeModule.InGaming = false;
        EventMgr.Notify(EMerge.OnGameFail);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.Name == TopLineName && MergeModule.InGaming) _topLine.Leave();
    }

    /// <summary>Travels onto <paramref name="mergeTarget"/>, and the two become one bubble of the next level there.</summary>
    public void StartMerge(QiPao mergeTarget)
    {
        _isMerging = true;
        mergeTarget._isMerging = true;
        foreach (var b in new[] { this, mergeTarget })
        {
            if (b._rigidbody2D.Alive()) Destroy(b._rigidbody2D!);
            if (b._collider2D.Alive()) Destroy(b._collider2D!);
        }
        var point = mergeTarget.Transform.Position;
        var merged = level;
        var move = Transform.MoveTo(point, MergeSeconds).SetLink(GameObject);
        if (GameConfig.Ins is { } config) move.SetEase(config.mergeAnimationCurve);
        move.OnComplete(() =>
        {
            QiPaoCreater.Ins?.Forget(this, mergeTarget);
            VibrateTool.PlayPreset(HapticPresetType.Selection);
            EventMgr.Notify(EMerge.OnMergeNewQiPao, (point, merged + 1));
            if (merged == MergeRules.MaxLevel - 1) EventMgr.Notify(EMerge.OnGameWin);
            Destroy(GameObject);
            Destroy(mergeTarget.GameObject);
        });
    }
}
