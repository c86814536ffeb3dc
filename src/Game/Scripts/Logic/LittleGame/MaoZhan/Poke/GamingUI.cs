using Core.Extension;
using Core.Mgr;
using Engine.Core;

namespace Logic.LittleGame.MaoZhan.Poke;

/// <summary>The skip button's logic: offered once per part, it finishes the part at once.</summary>
public sealed class GamingUI : SingletonMono<GamingUI>
{
    /// <summary>True while the skip button may still be offered for the part being felted.</summary>
    public bool fillAmount = true;

    public GameObject? skipButton => UIMgr.Ins?.GetUI<MaoZhanGameUI>()?.btnSkip?.GameObject;

    protected override void Awake()
    {
        base.Awake();
        MaoZhanGameUI.SkipPressed = CompleteCurModel;
    }

    protected override void OnDestroy()
    {
        if (MaoZhanGameUI.SkipPressed == CompleteCurModel) MaoZhanGameUI.SkipPressed = null;
        base.OnDestroy();
    }

    public void CompleteCurModel()
    {
        MeshDeformerInput.Ins?.CompleteCurModel();
        if (PrickMakerMain.Ins is { } main) StartRoutine(main.LoadNextMesh());
    }
}
