using Core.Extension;
using Engine.Audio;
using Engine.Core;
using Global;
using Engine.Skeleton;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>
/// Spraying the cleaner: the spraying machine is held over the rug and mists it where it points. It
/// works wherever the finger is, also over the display, and its bar starts on the frame after the first press.
/// </summary>
public class PenSaJiQingXiTool : PrintTool
{
    public List<GameObject> Step2Tools = new();
    public AudioClip? audioClip;
    public int isClick;
    public Transform? Points;
    public GameObject? Step5Effect;

    protected override float ProgressScale => 1.8f;

    SkeletonAnimation? Machine => Step2Tools.Count > 0 ? Step2Tools[0].GetComponent<SkeletonAnimation>() : null;

    PaintStroke? _mist;

    public override void OnInit()
    {
        base.OnInit();
        _mist = PrintStroke(PaintStroke.OverUIRule.Counts, () =>
        {
            isClick++;
            if (!MachineShown) return;
            Step5Effect?.SetActive(true);
            Machine?.SetAnimation("animation0");
        }, () =>
        {
            isClick++;
            Step5Effect?.SetActive(true);
            Machine?.SetAnimation("dile1");
        }, () =>
        {
            Step5Effect?.SetActive(false);
            Machine?.SetAnimation("dile0");
        }, () => Points);
        mouseMoveNum = 2;
        carpet = Role.carpetLayer;
        foreach (var t in Step2Tools) t.SetActive(false);
        surface = carpet.PrintDrawObj.Count > 0 ? carpet.PrintDrawObj[0] : null;
        foreach (var b in new[] { 0, 1, 2 }) AddBrush(b);
        UseSurface(0, null);
        // The cleaner is shown as printed (the spray can shows its drops faint on the same layer).
        if (carpet.carpetZFEmpty.Count > 0) carpet.carpetZFEmpty[0].Color = carpet.carpetZFEmpty[0].Color with { A = 1 };
        PrepareSound(audioClip, PrintVolume);
        StartOnRug(0, () =>
        {
            var machine = Machine;
            if (machine == null) return;
            DragTarget = machine.Transform.Parent;
            machine.GameObject.SetActive(true);
            machine.SetAnimation("dile0");
            MoveToolObj = machine.GameObject;
            isBoxCollider = true;
            isCurTool = true;
            accessToAll = 1;
            MoveIn(() =>
            {
                Points = machine.Transform.Find("Points");
                Step5Effect = machine.Transform.Find("Waterdrops")?.GameObject;
            }, 0.5f, 0, -0.3f);
        });
    }

    bool MachineShown => Step2Tools.Count > 0 && Step2Tools[0].ActiveInHierarchy;

    protected override void Update()
    {
        base.Update();
        if (isClick == 1)
        {
            StartProgress();
            isClick = 2;
        }
        if (_mist?.Tick() == true) Finish();
    }
}
