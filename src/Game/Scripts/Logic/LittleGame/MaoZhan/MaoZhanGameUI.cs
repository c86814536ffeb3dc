using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Logic.Global;
using Engine.Core;
using Engine.Skeleton;
using Engine.UI;

namespace Logic.LittleGame.MaoZhan;

/// <summary>The screen over the felting scene: which part of how many, the part's progress, the two guiding hands and the skip button.</summary>
[UI("MaoZhanGameUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)]
public sealed class MaoZhanGameUI : BaseUI
{
    public Text? txtStepLeft, txtStepRight;
    public GameObject? objTextStep;
    public Slider? sliderProgress;
    /// <summary>Kept with the screen; nothing moves it.</summary>
    public Slider? sliderInstallProgress;
    public GameObject? objSpineGuide1, objSpineGuide2;
    public SkeletonGraphic? spineGuangXiao;
    public Button? btnSkip;

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        this.RegHandler(EGameLife.OnGameWin, OnGameWin);
        this.RegHandler(EGameLife.OnGameStart, OnGameStart);
        btnSkip?.GameObject.SetActive(false);
        btnSkip.BindEvent(OnClickBtnSkip);
    }

    public void OnGameStart(ITuple? tuple)
    {
        if (sliderProgress != null)
        {
            sliderProgress.Value = 0;
            sliderProgress.GameObject.SetActive(true);
        }
        objTextStep?.SetActive(true);
        objSpineGuide1?.SetActive(false);
        objSpineGuide2?.SetActive(false);
        spineGuangXiao?.GameObject.SetActive(false);
    }

    public void OnGameWin(ITuple? tuple)
    {
        sliderProgress?.GameObject.SetActive(false);
        objSpineGuide1?.SetActive(false);
        objSpineGuide2?.SetActive(false);
        spineGuangXiao?.GameObject.SetActive(false);
        objTextStep?.SetActive(false);
    }

    public void OnClickBtnSkip() => SkipPressed?.Invoke();

    /// <summary>What the skip button does: the felting scene's skip logic takes it while a part is felted.</summary>
    public static Action? SkipPressed;

    static MaoZhanGameUI() => Engine.Core.Lifecycle.OnReset(() => SkipPressed = null);
}
