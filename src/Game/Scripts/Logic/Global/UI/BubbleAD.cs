using System.Numerics;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI;

/// <summary>
/// The reward bubble: it opens a rewarded offer, waits, then crosses the screen on an S-shaped path
/// of two quadratic curves; a tap plays the ad, and the reward pays a fixed number of stars.
/// </summary>
[UI("BubbleAD", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class BubbleAD : BaseUI
{
    public static BubbleAD? Ins;

    public Button? btn_AdN;
    public Text? txt_moneyN;
    public Transform? leftP, rightP;
    public Vector3 midleP;
    public float moveTime = 1f;
    public float delayTime = 1f;
    public int countP = 10;
    public float hight;
    public int getMoneyNum = 1400;
    public string location = "";
    bool _isRVLog = true;
    bool _isClickReward;
    bool _closed;
    readonly List<Vector3> _leftPath = new(), _rightPath = new();
    Tween? _flight;

    static BubbleAD() => Engine.Core.Lifecycle.OnReset(() => Ins = null);

    public bool IsClickReward => _isClickReward;
    public bool IsClosed => _closed;

    /// <summary>The points of the leg between the left end and the middle, in flight order.</summary>
    public IReadOnlyList<Vector3> LeftPath => _leftPath;
    public IReadOnlyList<Vector3> RightPath => _rightPath;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        Ins = this;
        _isRVLog = true;
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.pop2);
        InitBubble();
    }

    public void LocationName(string name) => location = name;

    public void InitBubble()
    {
        if (btn_AdN == null || txt_moneyN == null || leftP == null || rightP == null)
        {
            Log.Error("Reward bubble template lacks its button, amount or end points; the bubble closes");
            OnClose();
            return;
        }
        btn_AdN.OnClick.RemoveAllListeners();
        btn_AdN.OnClick.AddListener(BtnGetAdMoney);
        btn_AdN.GameObject.SetActive(false);
        txt_moneyN.Value = "+" + getMoneyNum;
        this.StartTimer(ShowBubble, delayTime, 1, 0f);
    }

    public void ShowBubble()
    {
        if (_closed || btn_AdN == null || leftP == null || rightP == null) return;
        var lane = ClearLane(leftP.LocalPosition.Y);
        leftP.LocalPosition = leftP.LocalPosition with { Y = lane };
        rightP.LocalPosition = rightP.LocalPosition with { Y = lane };
        var left = leftP.LocalPosition;
        var right = rightP.LocalPosition;
        midleP = (left + right) / 2;
        var up = Vector3.UnitY * hight;
        var bendLeft = (left + midleP) / 2 + up;
        var bendRight = (midleP + right) / 2 - up;
        // A later flight of the same bubble bends the other way.
        hight = -hight;
        _leftPath.Clear();
        _rightPath.Clear();
        for (var i = 0; i < countP; i++)
        {
            var t = (i + 1) / (float)countP;
            _leftPath.Add(GetBezierPoint(t, left, bendLeft, midleP));
            _rightPath.Add(GetBezierPoint(t, midleP, bendRight, right));
        }
        btn_AdN.GameObject.SetActive(true);
        var bubble = btn_AdN.Transform;
        List<Vector3> first, second;
        if (Util.Random(0, 2) == 1)
        {
            _leftPath.Reverse();
            _rightPath.Reverse();
            bubble.LocalPosition = right;
            (first, second) = (_rightPath, _leftPath);
        }
        else
        {
            bubble.LocalPosition = left;
            (first, second) = (_leftPath, _rightPath);
        }
        _flight = bubble.LocalPathTo(first, moveTime).SetEase(Ease.Linear).SetLink(GameObject).OnComplete(() =>
            _flight = bubble.LocalPathTo(second, moveTime).SetEase(Ease.Linear).SetLink(GameObject).OnComplete(OnClose));
    }

    /// <summary>Steps between the heights tried for the flight, in this screen's units.</summary>
    const float LaneStep = 40f;

    /// <summary>
    /// The height of the flight: where it was laid out when no button of the other screens lies in the
    /// band the bubble sweeps (its own size plus the bends), else the height whose band covers the least
    /// of them, the nearest of equals; a tap meant for a button must not start the bubble's ad.
    /// </summary>
    float ClearLane(float designed)
    {
        if (GameObject.RectTransform is not { } root || btn_AdN?.GameObject.RectTransform is not { } bubble) return designed;
        // A quadratic leg strays half its control point's offset from the straight line.
        var half = bubble.Rect.Height / 2 + MathF.Abs(hight) / 2;
        var boxes = new List<Engine.Core.Rect>();
        foreach (var s in Engine.Core.Objects.FindObjectsOfType<Selectable>())
        {
            if (!s.IsActiveAndEnabled || !s.IsInteractable || s.Transform.IsChildOf(Transform) || s.GameObject.RectTransform is not { } rt) continue;
            if (rt.GameObject.GetComponentInParent<Canvas>() is not { } canvas || canvas.RenderMode == RenderMode.WorldSpace) continue;
            var c = rt.GetWorldCorners();
            var a = root.InverseTransformPoint(c[0]);
            var b = root.InverseTransformPoint(c[2]);
            boxes.Add(Engine.Core.Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
        }
        float Cost(float y)
        {
            var sum = 0f;
            foreach (var r in boxes)
            {
                var h = MathF.Min(r.YMax, y + half) - MathF.Max(r.Y, y - half);
                if (h > 0) sum += h * r.Width;
            }
            return sum;
        }
        var best = designed;
        var bestCost = Cost(designed);
        var area = root.Rect;
        for (var y = area.YMax - half; bestCost > 0 && y >= area.Y + half; y -= LaneStep)
        {
            var cost = Cost(y);
            if (cost < bestCost - 1f || (MathF.Abs(cost - bestCost) <= 1f && MathF.Abs(y - designed) < MathF.Abs(best - designed)))
                (best, bestCost) = (y, cost);
        }
        return best;
    }

    /// <summary>The quadratic Bezier point at <paramref name="t"/>.</summary>
    public static Vector3 GetBezierPoint(float t, Vector3 start, Vector3 center, Vector3 end)
    {
        var u = 1 - t;
        return u * u * start + 2 * t * u * center + t * t * end;
    }

    public void BtnGetAdMoney()
    {
        SceneExtension.ClickListener(null, true)();
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.pop2, GetReward);
    }

    void GetReward()
    {
        _isRVLog = false;
        _isClickReward = true;
        MiniGameDataModel.CurTotalStarCount += getMoneyNum;
        DaDianMgr.TaskEvent("gameover", "content", "get", "source", "reward", status: true);
        EventMgr.Notify(EToolSelectEvent.ChangeCardState);
        // A reward that arrives after the flight ended still pays, but the bubble is already gone.
        if (!_closed) OnClose();
    }

    public override void OnClose()
    {
        if (_closed) return;
        _closed = true;
        _flight?.Kill();
        if (_isRVLog) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.pop2);
        if (ReferenceEquals(Ins, this)) Ins = null;
        base.OnClose();
    }
}
