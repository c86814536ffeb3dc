using System.Numerics;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Game.Content.Level6;
using Logic.Global;

namespace Logic.Level6.HuLiTool;

/// <summary>Step 6: the clippers go onto the nail; the long nails are cut and the pieces drop while a bar fills for 6 s, which nothing hurries.</summary>
public class JianZhiJiaTool : Level6Tool
{
    public const float Reach = 0.75f, BarSeconds = 6f, CutAfter = 0.9f, CutSize = 7.5f;

    public GameObject? zhiJiaDao;
    public Transform? ZhiJiaDaoTransform;
    public SpriteRenderer? bar;
    public AudioClip? jianZhiJiaAudioClip;

    /// <summary>The bar's fill, 0 to 1; the step is done at 1.</summary>
    public float Fill { get; private set; }

    public string Stage { get; private set; } = "";

    public JianZhiJiaTool() => downCount = 3.06f;

    public override void OnInit()
    {
        base.OnInit();
        MoveToolObj = zhiJiaDao;
        Show(BarRoot, false);
        Cam.ResizeCamera(10, 0.5f, null, CameraEase.OutQuad);
        if (zhiJiaDao == null || ZhiJiaDaoTransform == null) return;
        DragTarget = zhiJiaDao.Transform;
        Stage = "drag";
        MoveIn(() => StartDistanceCheck(Foot.ZhiJiaTransform, ZhiJiaDaoTransform, Reach, OnArrive, true, false, true), 0.5f, 0, -0.75f);
    }

    GameObject? BarRoot => bar == null ? null : bar.Transform.Parent?.GameObject;

    void OnArrive()
    {
        Stage = "cut";
        Cam.ResizeCamera(CutSize, 0.5f, null, CameraEase.OutQuad);
        foreach (var nail in Foot.moHouZhiJia.Take(5)) Show(nail, false);
        RolePlays(Level6Names.Clip);
        this.StartTimer(() =>
        {
            foreach (var piece in Foot.jianDiaoZhiJia)
            {
                Show(piece, false);
                AudioMgr.Ins.PlaySound(jianZhiJiaAudioClip);
                Refresh();
            }
        }, CutAfter, 1, CutAfter);
        this.StartTimer(() =>
        {
            AudioMgr.Ins.PlaySound(jianZhiJiaAudioClip);
            Vibrate();
        }, 1f, 6, 0.9f);
        Show(zhiJiaDao, false);
        var barRoot = BarRoot;
        if (barRoot == null) return;
        Show(barRoot, true);
        DragTarget = barRoot.Transform;
        SetFill(0);
        // The bar's view point (0.5, -0.5) is the one of the view it arrives in: the camera closes in on the
        // nail meanwhile (about its centre), and a point taken from the wider view would leave the bar cut
        // by the right edge.
        var zoom = CutSize / Math.Max(0.01f, Cam.gameCamera.OrthographicSize);
        MoveIn(() =>
        {
            IsCanDrag = false;
            Tweening.Number(0, 1, BarSeconds, SetFill).SetLink(GameObject).OnComplete(() =>
            {
                Show(barRoot, false);
                Stage = "done";
                Finish();
            });
        }, 0.5f, 0.5f * zoom, -0.5f * zoom);
    }

    /// <summary>The fill grows from the bar's left end.</summary>
    void SetFill(float v)
    {
        Fill = v;
        if (bar == null) return;
        var t = bar.Transform;
        t.LocalScale = new Vector3(Math.Max(0.001f, v), 1, 1);
        var w = bar.Sprite?.LocalBounds.Width ?? 0;
        t.LocalPosition = new Vector3(-w * (1 - v) / 2, 0, 0);
    }
}
