using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Glamo.Scripts.Tool;

/// <summary>
/// The common ground of the cosmetics tools. A tool dresses one step of the role's figure: card i of its
/// strip always stands for layer i of the step's list, and a choice is kept as that index. The care
/// tools' step events are not heard here: the player moves between steps freely, and the step manager
/// swaps the tools itself.
/// </summary>
public partial class GlamoBaseTool : BaseTool
{
    /// <summary>Length of the buffer a paint or drag step saves its chosen cards in.</summary>
    public const int PaintBufferLength = 999;

    /// <summary>The home view of the cosmetics game: the whole role, from the head to the waist.</summary>
    public static readonly Vector2 HomeView = new(0, 6.5f);
    public const float HomeSize = 15f, HomeSeconds = 0.5f;

    /// <summary>The step's card icons, one per target layer, in the layer list's order.</summary>
    public List<Sprite> _allIcon = new();
    public int[] selectCardArrayy = new int[PaintBufferLength];
    /// <summary>The card chosen last in this tool's life.</summary>
    public int TempSelectIndex;
    /// <summary>The step this tool dresses, under which its choices are saved and scored.</summary>
    public string stepName = "";
    /// <summary>The cards chosen in this step during the task under way, paid for and free to pick again.</summary>
    public List<int> selectCard = new();

    public RoleLayerMode? _roleLayer => StepMgr.Ins.RoleLayer;

    /// <summary>The look the role wears in this step, −1 for none.</summary>
    public int GlamoIndex
    {
        get => ProgressMgr.Ins.GetGlamoIndex(StepMgr.Ins.RoleName, StepName);
        set => ProgressMgr.Ins.SetGlamoIndex(StepMgr.Ins.RoleName, StepName, value);
    }

    string StepName => stepName.Length > 0 ? stepName : StepMgr.Ins.CurStepName;

    public override void OnInit()
    {
        if (stepName.Length == 0) stepName = StepMgr.Ins.CurStepName;
        DragTarget = Transform;
        this.RegHandler(EGlamo.EventOnDestry, EventOnDestry);
        this.RegHandler(EToolSelectEvent.CardSorting, CardSorting);
    }

    public override void UnloadTool()
    {
        base.UnloadTool();
        DotLine.Unload();
    }

    public void EventOnDestry(ITuple? payload) => UnloadTool();

    /// <summary>The figure layers whose looks this step's cards stand for.</summary>
    public List<SpriteRenderer> GetTargetSr()
    {
        if (_roleLayer is not { } r)
        {
            Log.Error($"Cosmetics tool '{StepName}': no role figure to dress");
            return new List<SpriteRenderer>();
        }
        switch (StepName)
        {
            case "SaiHong": return r.saihongSR;
            case "YanYing": return r.banzhengyanyingLeftSR;
            case "YanXian": return r.banzhengyanxianLeftSR;
            case "JiaJieMao": return r.shangbanzhengjmLeftSR;
            case "HuaMei": return r.huameiLeftSR;
            case "KouHong": return r.kouhongSR;
            case "MeiTong": return r.meitongLeftSR;
            case "TouFa": return r.toufaSR;
            case "YiFu": return r.yifuSR;
            case "TouShi": return r.toushiSR;
            case "ErHuan": return r.erhuanSR;
            case "XiangLian": return r.xianglianSR;
            case "YanJing": return r.yanjingSR;
            case "MianWen": return r.mianWenList;
            default:
                Log.Error($"Cosmetics tool: no figure layers belong to the step '{StepName}'");
                return new List<SpriteRenderer>();
        }
    }

    /// <summary>Finishes a painted or dragged step: the look is kept, her eyes open, the camera goes home and the choice is scored.</summary>
    public virtual void OnStepFinish()
    {
        GlamoIndex = TempSelectIndex;
        _roleLayer?.ZhengDaYan();
        DotLine.Unload();
        var cam = GameCamera.Ins;
        cam?.FocusTo(HomeView, HomeSeconds);
        cam?.ResizeCamera(HomeSize, HomeSeconds, null, CameraEase.OutQuad);
        if ((uint)TempSelectIndex < (uint)_allIcon.Count) Score(_allIcon[TempSelectIndex]);
    }

    /// <summary>Scores the step by the chosen card's icon.</summary>
    protected void Score(Sprite icon)
    {
        var tasks = UI.TaskUI.TaskDataModel.Ins;
        tasks.CurStepName = StepName;
        tasks.SaveScore(icon.Name);
    }

    /// <summary>
    /// Paints <paramref name="layer"/> with the tool's tip: the tool rubs while the finger is down and rests
    /// when it is lifted, the sound plays at full volume, and <paramref name="done"/> runs once enough shows.
    /// </summary>
    protected void PaintWithTool(DrawableExt surface, SpriteRenderer layer, Engine.Audio.AudioClip? sound, Action done) =>
        StartDrawable(surface, layer, Transform, sound, done,
            mouseDownCb: () => mainSpine?.SetAnimation("action1", true),
            mouseUpCb: () => mainSpine?.SetAnimation("idle", true), soundNum: 1f);

    /// <summary>Moves the camera to look <paramref name="yOffset"/> above the target; the callback only runs if the tool is still there and active.</summary>
    public void FocusTo(Vector2 target, float yOffset, float duration, Action? finishCb)
    {
        var cam = GameCamera.Ins;
        if (cam == null)
        {
            finishCb?.Invoke();
            return;
        }
        cam.FocusTo(new Vector2(target.X, target.Y + yOffset), duration, () =>
        {
            if (this.Alive() && GameObject.ActiveInHierarchy) finishCb?.Invoke();
        });
    }

    protected static SpriteRenderer? At(List<SpriteRenderer> layers, int index) => (uint)index < (uint)layers.Count ? layers[index] : null;

    protected static void Show(SpriteRenderer? layer, bool show)
    {
        if (layer.Alive()) layer!.GameObject.SetActive(show);
    }

    protected static void ShowAll(List<SpriteRenderer> layers, bool show)
    {
        foreach (var l in layers) Show(l, show);
    }
}
