/*
 * Lets the player work foam into the rug by holding one of three tools on it. OnInit prepares the
 * stroke and the surface, then either opens the tool cards or goes straight to SetUp, which turns
 * an icon's name into brushes, print settings and a tool object. SetUp also raises isClickTool,
 * which Update consumes once to start the progress before it ticks the stroke. Press, Held and
 * Release are handed to that stroke and act on whichever tool object is active.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Global;
using Engine.Graphics;
using Engine.Skeleton;
using Core.Extension;
using Logic.Global;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>
/// Scrubbing the rug: the hand brush, or the carpet washer or the extractor once offered, works foam
/// into the pile where it is held; the step is done when most of the rug is foamed.
/// </summary>
public class QingXiDiTanTool_Z : PrintTool
{
    public const string HandBrush = "8_shoushua_1_true", Washer = "8_ditanqingxiji_1", Extractor = "8_ditanchouxiji_1";

    /// <summary>
    /// Shares its index with audioClip, and its sprite names are the keys of Setups. Step3Tools is
    /// ordered differently: it is indexed by the tool number inside a Setups entry.
    /// </summary>
    public List<Sprite> ToolChangeIcon = new();
    public List<GameObject> Step3Tools = new();
    public List<AudioClip> audioClip = new();
    public Material? PrintDraw;
    public List<Sprite> _curToolChangeIcons = new();
    public int _curTool = -1;
    public bool isClickTool;

    /// <summary>Each tool's print: brushes (by holder), scale, offset, object, collider-measured, scale for the banner line.</summary>
    static readonly Dictionary<string, (int[] brushes, Vector2 scale, Vector2 offset, int tool, bool box, float toolScale)> Setups = new()
    {
        [HandBrush] = (new[] { 6 }, new Vector2(0.5f, 0.3f), new Vector2(0, -3), 0, false, 1.5f),
        [Washer] = (new[] { 4, 5 }, new Vector2(0.3f, 0.3f), Vector2.Zero, 1, true, 1.2f),
        [Extractor] = (new[] { 7 }, new Vector2(0.5f, 0.5f), new Vector2(0, -4), 2, true, 1f),
    };

    PaintStroke? _scrub;

    public override void OnInit()
    {
        base.OnInit();
        _scrub = PrintStroke(PaintStroke.OverUIRule.NothingCounts, Press, Held, Release);
        mouseMoveNum = 2;
        carpet = Role.carpetLayer;
        // Shown recognises the tool in use by its active object, so all of them start hidden.
        foreach (var t in Step3Tools) t.SetActive(false);
        UseSurface(1, PrintDraw);
        _curToolChangeIcons = OfferedTools(ToolChangeIcon);
        StartOnRug(0, () =>
        {
            // With one offered icon or none there is nothing to choose, and the first entry of the
            // full icon list is used.
            if (_curToolChangeIcons.Count > 1) OpenToolCards(_curToolChangeIcons, OnPick);
            else
            {
                SetUp(0);
                MoveIn(null, 0.5f, 0, -0.45f);
            }
        });
    }

    public void OnPick(Sprite picked)
    {
        ToolCards.Close();
        // The offered list may be shorter than the full one, so the pick is looked up again in
        // ToolChangeIcon, whose positions SetUp expects.
        SetUp(IndexOfIcon(ToolChangeIcon, picked));
        MoveIn(null, 0.5f, 0, -0.5f);
    }

    void SetUp(int index)
    {
        _curTool = index;
        // Brushes are added below, so any left from before would mix into this tool's print.
        surface?.brushTexList.Clear();
        // An index outside the list gives a name without a Setups entry: no tool is shown and the
        // sound is null, yet isClickTool is still raised.
        var name = index >= 0 && index < ToolChangeIcon.Count ? ToolChangeIcon[index].Name : "";
        if (Setups.TryGetValue(name, out var s) && s.tool < Step3Tools.Count)
        {
            foreach (var b in s.brushes) AddBrush(b);
            if (surface != null)
            {
                surface.brushScale = s.scale;
                surface.brushOffset = s.offset;
            }
            var tool = Step3Tools[s.tool];
            DragTarget = tool.Transform;
            MoveToolObj = tool;
            tool.SetActive(true);
            isBoxCollider = s.box;
            toolScale = s.toolScale;
            isCurTool = true;
            accessToAll = 2;
        }
        PrepareSound(index >= 0 && index < audioClip.Count ? audioClip[index] : null, PrintVolume);
        isClickTool = true;
    }

    /// <summary>
    /// Null for a missing or hidden tool, which lets the stroke callbacks try all three numbers and
    /// reach just the active one.
    /// </summary>
    GameObject? Shown(int i) => i < Step3Tools.Count && Step3Tools[i].ActiveSelf ? Step3Tools[i] : null;

    protected override void Update()
    {
        base.Update();
        if (isClickTool)
        {
            StartProgress();
            isClickTool = false;
        }
        if (_scrub?.Tick() == true) Finish();
    }

    void Press()
    {
        Shown(0)?.Transform.Find("shoushuayin")?.GameObject.SetActive(true);
        if (Shown(1) is { } washer)
        {
            // The vibration is continuous, so the Stop in Release has to stay paired with this
            // call.
            VibrateTool.VibrateContinuous(this);
            washer.GetComponentInChildren<SkeletonAnimation>()?.SetAnimation("animation");
        }
        if (Shown(2) is { } extractor)
        {
            VibrateTool.VibrateContinuous(this);
            extractor.Transform.Find("chouxiji_kai")?.GameObject.SetActive(true);
        }
    }

    void Held()
    {
        foreach (var tool in new[] { Shown(0), Shown(1), Shown(2) })
            if (tool != null) Print(tool.Transform.Find("Points"));
    }

    void Release()
    {
        Shown(0)?.Transform.Find("shoushuayin")?.GameObject.SetActive(false);
        if (Shown(1) is { } washer)
        {
            VibrateTool.Stop();
            washer.GetComponentInChildren<SkeletonAnimation>()?.SetAnimation("dile");
        }
        if (Shown(2) is { } extractor)
        {
            VibrateTool.Stop();
            extractor.Transform.Find("chouxiji_kai")?.GameObject.SetActive(false);
        }
    }
}
