using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Engine.UI;
using Global;
using Glamo.Scripts;
using Logic.Care.Tool;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// Step 8: the big wound is stitched by tracing guide lines one after another, or healed at once by a
/// magic wand, which also skips the scar step that follows.
/// </summary>
public class FengShangKouTool : Role10BaseTool
{
    public List<Sprite> ToolChangeIcons = new();
    public GameObject? obj_lineParent;
    public List<SliderCheckLine> listLine = new();
    public List<Image> img_lines = new();
    public GameObject? obj_guide1;
    public SkeletonAnimation? spine_faZhang;
    public AudioClip? audio_fenghe;
    public AudioClip? audio_fazhang;

    /// <summary>Guide lines done (the first counts once the second is done too).</summary>
    public int LinesDone { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        TakeRecord();
        Camera(1.3f, 1.34f, 3.6f, 0.5f, null);
        Stage = "cards";
        OpenCards(ToolChangeIcons, OnCardSelected, OnCardCancel, ToolSelectModule.StepBack, true);
    }

    public void OnCardSelected(Sprite picture)
    {
        if (CardIndex(ToolChangeIcons, picture) == 1) Wand();
        else Stitch();
    }

    void Stitch()
    {
        obj_lineParent?.SetActive(true);
        foreach (var line in listLine) line.OnInit();
        StartSliderCheck(0);
        obj_guide1?.SetActive(true);
        Stage = "stitch";
    }

    public void StartSliderCheck(int index)
    {
        if (index >= listLine.Count) return;
        var k = index;
        listLine[k].StartSliderCheck(k == 0 ? FirstLineDone : () => LineDone(k), k != 0);
    }

    void FirstLineDone()
    {
        StartSliderCheck(1);
        Vibrate();
        AudioMgr.Ins.PlaySound(audio_fenghe, 1f);
        obj_guide1?.SetActive(false);
    }

    void LineDone(int k)
    {
        LinesDone = k + 1;
        Vibrate();
        AudioMgr.Ins.PlaySound(audio_fenghe, 1f);
        if (LinesDone == listLine.Count) Stitched();
        StartSliderCheck(k + 1);
    }

    void Stitched()
    {
        for (var j = 0; j < img_lines.Count && j < listLine.Count; j++)
        {
            var line = listLine[j];
            line.imgExitCircle?.GameObject.SetActive(false);
            line.imgEnterCircle?.GameObject.SetActive(false);
            var s = line.Transform.LocalScale;
            // The widget's own scale maps the canvas to the world: it shrinks relative to that.
            // Shrunk flat the widget would still leave a hairline of each edge on screen: it goes once flat.
            line.Transform.ScaleTo(new Vector3(s.X * 0.3f, 0, s.Z), 1.4f).SetLink(line.GameObject).OnComplete(() => line.GameObject.SetActive(false));
            img_lines[j].FadeTo(0, 1.2f).SetLink(img_lines[j].GameObject);
        }
        Stage = "stitched";
        Once(_roleLayer.spine_step5_shangKou, "fenghe", FinishStep);
    }

    void Wand()
    {
        mainSpine = spine_faZhang;
        MoveToolObj = spine_faZhang?.GameObject;
        Stage = "wand";
        Camera(1.3f, 0.42f, 6.4f, 0.5f, () =>
        {
            spine_faZhang?.GameObject.SetActive(true);
            MoveIn(() =>
            {
                IsCanDrag = true;
                Once(spine_faZhang, "steady");
                StartDistanceCheck(_roleLayer.colShangBa, 0.3f, OnWand, true, true);
            });
        });
    }

    void OnWand()
    {
        DotLine.Unload();
        AudioMgr.Ins.PlaySound(audio_fazhang, 1f);
        Once(spine_faZhang, "work");
        Stage = "heal";
        After(1f, () =>
        {
            _roleLayer.particle_zhiLiao.SetActive(true);
            var wound = _roleLayer.spine_step5_shangKou;
            wound.FadeOut(2f, WhileAlive(() =>
            {
                wound.GameObject.SetActive(false);
                _roleLayer.particle_zhiLiao.SetActive(false);
                // The next-step button then starts the story choice: the scar step is skipped.
                BaseStepMgr.CurStepIndex += 1;
                FinishStep();
            }));
        });
    }
}
