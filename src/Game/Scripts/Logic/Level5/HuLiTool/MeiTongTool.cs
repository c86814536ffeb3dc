using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level5.HuLiTool;

/// <summary>
/// Coloured contact lenses: the cards stay open; a pick brings the lens case, the player drags the right
/// lens onto the right eye, then the left onto the left eye, and each landed lens shows the iris of the
/// colour. A new pick before the left lens has landed starts over with the new colour.
/// </summary>
public class MeiTongTool : Level5Tool
{
    public const float EyeSize = 8f;

    public SpriteRenderer? leftMeiTong, rightMeiTong;
    public List<Sprite> allIcon = new();
    public AudioClip? soundMeiTong;
    public CharacteLayerMode? _roleLayer;
    public System.Numerics.Vector3 _rightMeiTongPos, _leftMeiTongPos;
    public int _selectIndex = -1;

    // Each pick takes a number; camera, tween and animation callbacks of an older pick do nothing.
    // A camera move replaced by a newer one runs its callback at once, so without this a second pick
    // during the zoom would also run the first pick's flow.
    int _pick;

    /// <summary>How many picks have started the step.</summary>
    public int Picks => _pick;

    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        _roleLayer = Face;
        Show(mainSpine, false);
        if (rightMeiTong != null) _rightMeiTongPos = rightMeiTong.Transform.LocalPosition;
        if (leftMeiTong != null) _leftMeiTongPos = leftMeiTong.Transform.LocalPosition;
        ToolCards.Open(this, allIcon, OnCardSelected, null, ToolSelectModule.InStep);
    }

    public void OnCardSelected(Sprite sprite)
    {
        var pick = ++_pick;
        bool Current() => pick == _pick && this.Alive();
        DragTarget = Transform;
        Tweening.Kill(Transform);
        if (mainSpine != null) Tweening.Kill(mainSpine);
        foreach (var iris in _roleLayer!.meitongRightSR.Concat(_roleLayer.meitongLeftSR))
            if (iris.Alive()) iris.GameObject.SetActive(false);
        foreach (var (lens, at) in new[] { (rightMeiTong, _rightMeiTongPos), (leftMeiTong, _leftMeiTongPos) })
        {
            if (lens == null) continue;
            Tweening.Kill(lens.Transform);
            lens.GameObject.SetActive(false);
            lens.Transform.LocalPosition = at;
        }
        _selectIndex = allIcon.IndexOf(sprite);
        var index = _selectIndex;
        if (index < 0 || index >= _roleLayer.meitongRightSR.Length || index >= _roleLayer.meitongLeftSR.Length) return;
        if (mainSpine != null)
        {
            mainSpine.SetAnimation("open").TrackTime = 0;
            mainSpine.TimeScale = 0;
        }
        StopCoroutine();
        IsCanDrag = false;
        Stage = "zoom";
        var rightIris = _roleLayer.meitongRightSR[index];
        var leftIris = _roleLayer.meitongLeftSR[index];
        if (rightMeiTong != null) rightMeiTong.Sprite = rightIris.Sprite;
        if (leftMeiTong != null) leftMeiTong.Sprite = rightIris.Sprite;
        // The lenses wear their colour as the irises do.
        if (rightMeiTong != null) rightMeiTong.Color = rightIris.Color;
        if (leftMeiTong != null) leftMeiTong.Color = rightIris.Color;
        Zoom(rightIris.Transform, EyeSize, 0.5f, () =>
        {
            if (!Current()) return;
            Show(mainSpine, true);
            MoveIn(() =>
            {
                if (!Current() || mainSpine == null) return;
                mainSpine.TimeScale = 1;
                mainSpine.SetAnimation("open").Complete += _ =>
                {
                    if (Current()) Lens(pick, rightMeiTong, new(0, -0.36f), _roleLayer.yanBaiRightSR, rightIris, () => LeftEye(pick, leftIris));
                };
            }, 0.5f, -0.7f, -0.4f);
        });
    }

    /// <summary>Hands out a lens: it rises to its view point and lands on the iris once it is within 1 of the eye white.</summary>
    void Lens(int pick, SpriteRenderer? lens, System.Numerics.Vector2 view, SpriteRenderer? white, SpriteRenderer iris, Action landed)
    {
        if (lens == null || white == null) return;
        Stage = lens == rightMeiTong ? "right" : "left";
        DragTarget = lens.Transform;
        MoveToolObj = lens.GameObject;
        isBoxCollider = true;
        isCurTool = true;
        accessToAll = 2;
        lens.GameObject.SetActive(true);
        lens.Transform.MoveTo(ScreenPoint(view.X, view.Y), 0.5f).SetLink(GameObject).OnComplete(() =>
        {
            if (pick != _pick) return;
            StartDistanceCheck(white.Transform, 1f, () =>
            {
                if (pick != _pick) return;
                lens.Transform.MoveTo(iris.Transform.Position, 0.5f).SetLink(GameObject).OnComplete(() =>
                {
                    if (pick != _pick) return;
                    if (lens == leftMeiTong) ToolCards.Close();
                    Vibrate();
                    AudioMgr.Ins.PlaySound(soundMeiTong);
                    lens.GameObject.SetActive(false);
                    iris.GameObject.SetActive(true);
                    landed();
                });
            }, true, false);
        });
    }

    void LeftEye(int pick, SpriteRenderer leftIris)
    {
        Stage = "to-left";
        if (Cam == null) return;
        // The case goes with the view, keeping its place on screen beside the other eye; left behind, it
        // would hand out the second lens from off the screen.
        var view = Cam.gameCamera.Transform.Position;
        var shift = new System.Numerics.Vector3(leftIris.Transform.Position.X - view.X, leftIris.Transform.Position.Y - view.Y, 0);
        Transform.MoveTo(Transform.Position + shift, 0.5f).SetEase(Ease.OutQuad).SetLink(GameObject);
        Cam.FocusTo(leftIris.Transform, 0.5f, () =>
        {
            if (pick != _pick || !this.Alive() || mainSpine == null) return;
            mainSpine.SetAnimation("action1").Complete += _ =>
            {
                if (pick == _pick && this.Alive()) Lens(pick, leftMeiTong, new(-0.45f, -0.36f), _roleLayer!.yanBaiLeftSR, leftIris, Done);
            };
        });
    }

    void Done()
    {
        Stage = "done";
        if (_roleLayer?.biziyinyingSR is { } nose) Cam?.FocusTo(nose.Transform, 1f);
        Cam?.ResizeCamera(13, 1f, null, CameraEase.OutQuad);
        IsCanDrag = false;
        DragTarget = Transform;
        MoveOut();
        Finish();
    }

    public override void UnloadTool()
    {
        ToolCards.Close();
        base.UnloadTool();
    }
}
