using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;

/// <summary>
/// The tool-offer bubble: a locked tool's icon drifts across the screen in a glassy bubble, bobbing and
/// now and then shaking, and goes away at the end of its drift. Tapping it does nothing; the two
/// actions it is given are kept but never run.
/// </summary>
[UI("QiPaoUI", EUIType.TipsCanvas, false, EScreenMatchMode.Width)]
public sealed class QiPaoUI : BaseUI
{
    public const float DriftTime = 18f;
    const float ShakeStart = 1f, ShakeEvery = 2f, ShakeTime = 0.5f;

    public RectTransform? QiPaoTran;
    public Transform? endTran, qiPaoCenter;
    public Image? QiPaoImg;
    public Button? QiPaoIconBtn;
    public float hudu = 0.02f;
    public float a;
    public bool isStart;
    public Sprite? changeSpriteIcon;
    public Action? onRewardAdGet, onCancelGet;

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        changeSpriteIcon = tuple is { Length: > 0 } ? tuple[0] as Sprite : null;
        onRewardAdGet = tuple is { Length: > 1 } ? tuple[1] as Action : null;
        onCancelGet = tuple is { Length: > 2 } ? tuple[2] as Action : null;
        if (QiPaoImg != null && changeSpriteIcon != null) QiPaoImg.Sprite = changeSpriteIcon;
        this.StartTimer(Shake, ShakeStart, -1, ShakeEvery);
        if (QiPaoTran != null && endTran != null)
            QiPaoTran.MoveXTo(endTran.Position.X, DriftTime).SetLink(GameObject).OnComplete(OnClose);
        isStart = true;
    }

    void Shake()
    {
        if (UIMgr.Ins?.GetUI<QiPaoUI>() == null || qiPaoCenter == null) return;
        qiPaoCenter.ShakeRotation(ShakeTime, 60f, 10, 90f, true).SetLink(GameObject);
    }

    protected override void Update()
    {
        if (!isStart || QiPaoTran == null) return;
        a += hudu;
        QiPaoTran.Position += QiPaoTran.Up * (MathF.Sin(a) * 0.1f * 0.5f);
    }

    public override void OnClose()
    {
        isStart = false;
        base.OnClose();
    }
}
