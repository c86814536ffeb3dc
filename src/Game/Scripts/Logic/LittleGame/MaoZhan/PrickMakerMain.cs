using System.Collections;
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Routines;
using Engine.Skeleton;
using Engine.Storage;
using Engine.Tweens;
using Engine.UI;
using Logic.Global;
using Logic.Global.UI;
using Engine.Physics3D;
using Logic.LittleGame.MaoZhan.HallRoom;
using static Logic.LittleGame.MaoZhan.TransformExtension;

namespace Logic.LittleGame.MaoZhan;

/// <summary>
/// One felting level: loads the toy, steps the player through felting its parts one by one, fills the bars
/// with the finished parts, builds the assembly stage and declares the win once the last part is on the body.
/// The poking, the needles and the dragging belong to their own components; they meet this flow at the
/// hooks declared at the end (partial methods, done in the files of those components).
/// </summary>
public sealed partial class PrickMakerMain : SingletonMono<PrickMakerMain>
{
    public const string PoseFolder = "GameConfigs/MaoZhan/";
    public const string ModelFolder = "MaoZhanPrefab/LevelResources/";
    public const string TutorialKey = "tutorial";
    public const string DragHandKey = "Animation_02";
    public const string CheckBackName = GameLayers.CheckBackName;
    public const string FinishSound = "complete_2";
    public const string FinishAnimation = "animation";
    /// <summary>The body spins in from this far round when assembly starts.</summary>
    public const float SpinInDegrees = -300f, SpinInSeconds = 1f;
    public const float FinishedPauseSeconds = 1f, EndPoseSeconds = 0.2f;

    // Set with the scene.
    public SkeletonAnimation? finishEffect;
    public GameObject? uiGame;
    public Material? transMat;
    public GameObject? barItemPrefab;
    public GameObject? topBar, bottomBar;
    public RectTransform? topBarContent, bottomBarContent;
    public ScrollRect? topScrollRect, bottomScrollRect;
    public Transform? pivotRoot;
    public Slider? sliderList;
    public SkeletonAnimController? spineController;
    public GameObject? inputClickGo;
    public Camera? gameCamera;

    public Order? order;
    public readonly Dictionary<string, ModelInfo> models_dic = new(StringComparer.Ordinal);
    public readonly List<ModelInfo> models = new();
    public ModelInfo mainInfo = new();
    public int curMeshIndex;
    public MeshInfo? curPaintMesh;
    public GameObject? curPaintGo;
    public readonly List<MeshInfo> remainList = new();
    public int shellModelChildCount;
    public int cuoSlider = 1;
    public int pinSlider = 1;
    public bool finish;
    public bool isProcessing;
    public bool canClick = true;

    /// <summary>Set once the win is raised: a level is won once, whatever reports a landing afterwards.</summary>
    public bool Won { get; private set; }
    /// <summary>Set when the level could not be loaded and the player was sent home.</summary>
    public bool Failed { get; private set; }

    double _loadStart;

    static MaoZhanGameUI? Screen => UIMgr.Ins?.GetUI<MaoZhanGameUI>();

    protected override void Start()
    {
        uiGame?.SetActive(true);
        StartRoutine(WaitForModels());
    }

    /// <summary>The models file is asked for when the settings start; a level that comes first waits for its text.</summary>
    IEnumerator WaitForModels()
    {
        while (Config.Ins is { modelsText: null, ModelsMissing: false }) yield return null;
        var text = Config.Ins?.modelsText;
        if (text == null) Fail("the models file's text is not loaded");
        else LoadModelsList(text);
    }

    public void LoadModelsList(string text)
    {
        ModelJson data;
        try { data = JsonFill.ReadObject<ModelJson>(text, Config.ModelsFile); }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException)
        {
            Fail($"the models file cannot be read ({e.Message})");
            return;
        }
        order = data.order;
        models_dic.Clear();
        foreach (var m in data.models)
            if (!models_dic.TryAdd(m.mainModelName, m)) Log.Warn($"MaoZhan: toy '{m.mainModelName}' is in the models file twice; the first is kept");
        models.Clear();
        foreach (var name in order.mainModelName)
            if (models_dic.TryGetValue(name, out var m)) models.Add(m);
            else Log.Warn($"MaoZhan: the play order names '{name}', which the models file lacks");
        LoadMeshInfo(PrepareStage);
    }

    public void LoadMeshInfo(Action finishCb)
    {
        if (!PlayerPrefs.HasKey(TutorialKey))
        {
            PlayerPrefs.SetInt(TutorialKey, 1);
            Screen?.objSpineGuide1?.SetActive(true);
            Logic.Global.InputMgr.OnMouseBtnDown += () => Screen?.objSpineGuide1?.SetActive(false);
        }
        var name = RoomHallManager.Ins?.curLatticeSelect;
        if (FeltPlan.Problem(models_dic, name) is { } problem) { Fail(problem); return; }
        mainInfo = models_dic[name!];
        var poseKey = PoseFolder + mainInfo.mainModelName + ".txt";
        ResMgr.LoadAssetAsync<TextAsset>(poseKey, poseText =>
        {
            if (!this.Alive()) return;
            if (poseText == null) { Fail($"the pose file '{poseKey}' did not load"); return; }
            PrickInfo pi;
            try { pi = JsonFill.ReadObject<PrickInfo>(poseText.Text, poseKey); }
            catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException)
            {
                Fail($"the pose file '{poseKey}' cannot be read ({e.Message})");
                return;
            }
            if (FeltPlan.Problem(models_dic, mainInfo.mainModelName, pi) is { } bad) { Fail(bad); return; }
            _loadStart = Time.RealtimeSinceStartup;
            UIMgr.Ins?.OnOpen<LoadUI>();
            LoadModels(pi, finishCb);
        }, p => EventMgr.Notify(ELoadUI.OnUpdateProgress, ValueTuple.Create(p)));
    }

    void LoadModels(PrickInfo pi, Action finishCb)
    {
        var folder = ModelFolder + mainInfo.mainModelName + "/";
        ResMgr.InstantiateAsync(folder + mainInfo.mainModelName + ".prefab", pivotRoot, modelGo =>
        {
            if (!this.Alive()) { EngineObject.Destroy(modelGo); return; }
            if (modelGo == null) { Fail($"toy '{mainInfo.mainModelName}' has no model"); return; }
            modelGo.Name = mainInfo.mainModelName;
            modelGo.Transform.CopyTransform(pi.modelStartPose);
            AddAssembly(modelGo);
            ResMgr.InstantiateAsync(folder + mainInfo.shellModelName + ".prefab", pivotRoot, shellGo =>
            {
                if (!this.Alive()) { EngineObject.Destroy(shellGo); return; }
                if (shellGo == null) { Fail($"toy '{mainInfo.mainModelName}' has no shell model '{mainInfo.shellModelName}'"); return; }
                if (!OnLoadModelFinish(modelGo, shellGo, pi, finishCb)) return;
                var delay = FeltPlan.LoadUIDelay(Time.RealtimeSinceStartup - _loadStart);
                this.StartTimer(() => UIMgr.Ins?.OnClose<LoadUI>(), delay, 1, 0);
            });
        });
    }

    /// <summary>Binds the parts to their objects, shells and poses; false (and home) when one is missing.</summary>
    public bool OnLoadModelFinish(GameObject modelGo, GameObject shellModelGo, PrickInfo pi, Action? finishCb)
    {
        shellModelChildCount = shellModelGo.Transform.ChildCount;
        shellModelGo.Name = mainInfo.shellModelName;
        shellModelGo.Transform.CopyTransform(pi.modelStartPose);
        mainInfo.mainModel = modelGo;
        mainInfo.shellModel = shellModelGo;
        mainInfo.startPose = pi.modelStartPose;
        mainInfo.endPose = pi.modelFinishPose;
        foreach (var part in mainInfo.meshList)
        {
            part.pose = pi.PoseOf(part.meshName);
            part.mesh = modelGo.Transform.Find(part.meshName)?.GetComponent<MeshFilter>();
            if (part.mesh == null) { Fail($"toy '{mainInfo.mainModelName}' has no part '{part.meshName}'"); return false; }
            if (!part.HasShell) continue;
            part.shellMesh = shellModelGo.Transform.Find(part.shellMeshName)?.GetComponent<MeshFilter>();
            if (part.shellMesh == null) { Fail($"toy '{mainInfo.mainModelName}' has no shell '{part.shellMeshName}'"); return false; }
        }
        InitAssembly();
        finishCb?.Invoke();
        return true;
    }

    public void PrepareStage()
    {
        SetFingerTurn(null);
        curMeshIndex = 0;
        topBar?.SetActive(true);
        bottomBar?.SetActive(false);
        SetFeltingTools(true);
        mainInfo.mainModel?.SetActive(false);
        mainInfo.shellModel?.SetActive(true);
        foreach (var part in mainInfo.meshList)
        {
            var go = part.mesh!.GameObject;
            var box = go.AddComponent<BoxCollider>();
            box.Size = FeltPlan.PartBox(box.Size);
            var back = GameObject.Create(go.Name, go.Transform);
            back.Transform.LocalPosition = Vector3.Zero;
            back.Transform.LocalRotation = Quaternion.Identity;
            back.Transform.LocalScale = Vector3.One;
            back.Layer = LayerMask.NameToLayer(CheckBackName);
            var backBox = back.AddComponent<BoxCollider>();
            backBox.Center = box.Center;
            backBox.Size = FeltPlan.CheckBackBox(box.Size);
            if (part.HasShell) part.shellMesh?.GameObject.SetActive(false);
        }
        if (sliderList != null)
        {
            sliderList.MaxValue = shellModelChildCount;
            sliderList.Value = pinSlider;
        }
        ShowSteps();
        curPaintMesh = LoadMesh(0);
        curPaintMesh?.shellMesh?.GameObject.SetActive(true);
        SetFeltingTools(true);
    }

    void ShowSteps()
    {
        var ui = Screen;
        if (ui?.txtStepLeft != null) ui.txtStepLeft.Value = cuoSlider.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ui?.txtStepRight != null) ui.txtStepRight.Value = shellModelChildCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The part to felt at <paramref name="index"/>, shown, posed and ready to poke; null past the end or at a part without a shell.</summary>
    public MeshInfo? LoadMesh(int index)
    {
        if (index < 0 || index >= mainInfo.meshList.Count) return null;
        var part = mainInfo.meshList[index];
        if (!part.HasShell || part.shellMesh == null) return null;
        var shell = part.shellMesh.GameObject;
        shell.SetActive(true);
        curPaintGo = shell;
        if (part.pose != null) shell.Transform.CopyTransform(part.pose);
        AttachFelting(part, shell);
        return part;
    }

    /// <summary>Starts the part-finished routine on this component.</summary>
    public Routine StartLoadNextMesh() => StartRoutine(LoadNextMesh());

    /// <summary>The part is done: its copy flies into the top bar, then the next part comes, or assembly.</summary>
    public IEnumerator LoadNextMesh()
    {
        if (isProcessing) yield break;
        PlayFinishEffect();
        isProcessing = true;
        Screen?.btnSkip?.GameObject.SetActive(false);
        RearmSkip();
        yield return new WaitForSeconds(FinishedPauseSeconds);
        if (curPaintMesh != null)
        {
            var ui = Screen;
            if (ui?.sliderProgress != null) ui.sliderProgress.Value = 0;
            var shell = curPaintGo;
            DetachFelting(shell);
            var copy = AddMesh2TopBar(curMeshIndex);
            if (copy != null)
            {
                var scale = copy.Transform.LocalScale;
                copy.SetActive(true);
                copy.Transform.LocalScale = Vector3.Zero;
                var seq = Tweening.Sequence().SetLink(GameObject);
                seq.AppendInterval(0.05f);
                if (shell != null) seq.Append(shell.Transform.ScaleTo(Vector3.Zero, 0.03f));
                seq.Append(copy.Transform.ScaleTo(scale, 0.03f));
                seq.OnComplete(() =>
                {
                    shell?.SetActive(false);
                    if (topScrollRect is { } scroll)
                        Tweening.To(() => scroll.HorizontalNormalizedPosition, v => scroll.HorizontalNormalizedPosition = v, 1f, 0.03f).SetLink(GameObject);
                    PartInPlace();
                });
            }
            yield return new WaitForSeconds(0.01f);
            curMeshIndex++;
            curPaintMesh = LoadMesh(curMeshIndex);
            isProcessing = false;
        }
        if (curPaintMesh != null)
        {
            cuoSlider++;
            ShowSteps();
            yield break;
        }
        finish = true;
        inputClickGo?.SetActive(false);
        AssemblePrepareStage();
        yield return new WaitForSeconds(0.05f);
        if (PlayerPrefs.GetInt(DragHandKey, 0) == 0) Screen?.objSpineGuide2?.SetActive(true);
    }

    void PlayFinishEffect()
    {
        if (finishEffect != null)
        {
            finishEffect.GameObject.SetActive(true);
            if (finishEffect.SkeletonDataAsset?.GetSkeletonData().FindAnimation(FinishAnimation) != null)
                finishEffect.AnimationState.SetAnimation(0, FinishAnimation, false);
        }
        AudioMgr.Ins.PlaySound(FinishSound, EAudioSuffix.mp3);
    }

    /// <summary>The part's copy posed as its felting pose turned by the model's, and sized to the bar.</summary>
    GameObject? Copy(int index, Transform cell)
    {
        var part = mainInfo.meshList[index];
        if (part.mesh == null) return null;
        var copy = GameObject.Instantiate(part.mesh.GameObject, cell);
        copy.Name = part.meshName;
        var pose = part.pose ?? new TransformInfo();
        var start = mainInfo.startPose ?? new TransformInfo();
        copy.Transform.LocalPosition = pose.position;
        copy.Transform.LocalRotation = Rotations.FromEuler(pose.rotation + start.rotation);
        copy.Transform.LocalScale = pose.scale;
        copy.Transform.LocalScale = InBar(cell, new Vector3(FeltPlan.BarScale(part.mesh.SharedMesh?.Bounds.Size ?? Vector3.Zero)));
        return copy;
    }

    /// <summary>
    /// A size or place in bar units under <paramref name="cell"/>, its depth made to match: a canvas scales
    /// its pictures' plane but not their depth, so a copy sized in bar units would otherwise stand out of
    /// the bar far deeper than it is wide.
    /// </summary>
    static Vector3 InBar(Transform cell, Vector3 v)
    {
        var s = cell.LossyScale;
        var depth = MathF.Abs(s.Z) > 1e-9f ? MathF.Abs(s.X / s.Z) : 1f;
        return new Vector3(v.X, v.Y, v.Z * depth);
    }

    /// <summary>Where a copy waits in its bottom-bar cell: <see cref="FeltPlan.CellDepth"/> bar units in front of the bar.</summary>
    public static Vector3 CellRest(Transform cell) => InBar(cell, new Vector3(0, 0, FeltPlan.CellDepth));

    GameObject NewCell(RectTransform? content, Vector3 at)
    {
        var cell = barItemPrefab != null ? GameObject.Instantiate(barItemPrefab, content) : GameObject.CreateUI("BarItem", content);
        cell.SetActive(true);
        cell.Transform.LocalPosition = at;
        cell.Transform.LocalRotation = Quaternion.Identity;
        cell.Transform.LocalScale = Vector3.One;
        return cell;
    }

    /// <summary>A hidden copy of the part in a new cell of the top bar.</summary>
    public GameObject? AddMesh2TopBar(int index)
    {
        var cell = NewCell(topBarContent, Vector3.Zero);
        var copy = Copy(index, cell.Transform);
        copy?.SetActive(false);
        return copy;
    }

    /// <summary>A draggable copy of part <paramref name="index"/> in its bottom-bar cell; the part on the body waits as a ghost.</summary>
    public void AddMesh2BottomBar(int index)
    {
        var part = mainInfo.meshList[index];
        remainList.Add(part);
        var cell = NewCell(bottomBarContent, FeltPlan.BottomCell(index));
        var copy = Copy(index, cell.Transform);
        if (copy == null) return;
        MakeDraggable(copy, cell, part);
        if (copy.GetComponent<BoxCollider>() is { } box) box.Enabled = false;
        copy.Transform.LocalPosition = CellRest(cell.Transform);
        copy.SetActive(true);
        var body = part.mesh!.GameObject;
        if (transMat != null && body.GetComponent<MeshRenderer>() is { } r) r.Material = transMat;
        body.SetActive(false);
    }

    public void AssemblePrepareStage()
    {
        topBar?.SetActive(false);
        var panelOpen = false;
        IsNeedlePanelOpen(ref panelOpen);
        bottomBar?.SetActive(!panelOpen);
        SetFeltingTools(false);
        remainList.Clear();
        mainInfo.shellModel?.SetActive(false);
        var body = mainInfo.mainModel;
        if (body == null) return;
        foreach (var part in mainInfo.meshList) part.mesh?.GameObject.SetActive(true);
        var start = mainInfo.startPose ?? new TransformInfo();
        body.Transform.CopyTransform(start);
        body.SetActive(true);
        body.Transform.LocalScale = Vector3.Zero;
        var e = body.Transform.LocalEulerAngles;
        var from = new Vector3(e.X, SpinInDegrees, e.Z);
        body.Transform.LocalEulerAngles = from;
        // An explicit turn, so the body really spins in rather than taking the short way round.
        var t = body.Transform;
        Tweening.To(() => from, v => { from = v; t.LocalEulerAngles = v; }, start.rotation, SpinInSeconds).SetLink(body);
        t.ScaleTo(start.scale, SpinInSeconds).SetLink(body);
        var first = mainInfo.meshList[0].mesh!.GameObject;
        first.SetActive(true);
        first.AddComponent<MeshCollider>();
        for (var i = 1; i < mainInfo.meshList.Count; i++) AddMesh2BottomBar(i);
        SetFingerTurn(body);
    }

    /// <summary>A part has landed on the body; the last one wins the level, once.</summary>
    public void CheckFinished(MeshInfo mi)
    {
        if (Won || !remainList.Remove(mi) || remainList.Count > 0) return;
        Won = true;
        EventMgr.Notify(EGameLife.OnGameWin);
        Screen?.objSpineGuide2?.SetActive(false);
        if (mainInfo.mainModel is { } body)
        {
            var end = mainInfo.endPose ?? new TransformInfo();
            body.Transform.LocalMoveTo(end.position, EndPoseSeconds).SetLink(body);
            body.Transform.LocalRotateTo(end.rotation, EndPoseSeconds).SetLink(body);
            body.Transform.ScaleTo(end.scale, EndPoseSeconds).SetLink(body);
            OnWon(body);
        }
        uiGame?.SetActive(false);
        SetFingerTurn(null);
        SetFeltingTools(false);
    }

    public void SetSliderGoHeight()
    {
        pinSlider++;
        if (sliderList != null) sliderList.Value = pinSlider;
    }

    /// <summary>Hides or shows the toy while a panel covers the scene; the needle follows while a part is felted.</summary>
    public void SetPivoRootState(bool show)
    {
        pivotRoot?.GameObject.SetActive(show);
        if (curPaintMesh != null) SetNeedleShown(show);
    }

    /// <summary>The hint: every part still in the bar flies onto the body.</summary>
    public void AllDragItemAutoFlyInBody() => FlyAllToBody();

    public void ShowGameUI(Action? callback)
    {
        uiGame?.SetActive(true);
        callback?.Invoke();
    }

    public void ResetStage()
    {
        foreach (var root in new[] { pivotRoot, topBarContent, bottomBarContent })
            if (root != null)
                foreach (var child in root.Children.ToArray()) Destroy(child.GameObject);
    }

    /// <summary>The data set is broken: say so, take the loading screen away and go home rather than wait for ever.</summary>
    void Fail(string why)
    {
        if (Failed) return;
        Failed = true;
        Log.Error($"MaoZhan: {why}; going home");
        UIMgr.Ins?.OnClose<LoadUI>();
        ModuleMgr.Ins.UnloadCurModule(false);
    }

    // The meeting points with the felting, needle and assembly components.
    partial void AddAssembly(GameObject body);
    partial void InitAssembly();
    /// <summary>Needle tool shown and poking input on (felting), or both off (assembly and the win).</summary>
    partial void SetFeltingTools(bool on);
    partial void SetNeedleShown(bool show);
    /// <summary>The swipe that turns the body: on for it, off for null.</summary>
    partial void SetFingerTurn(GameObject? body);
    partial void AttachFelting(MeshInfo part, GameObject shell);
    partial void DetachFelting(GameObject? shell);
    partial void RearmSkip();
    partial void PartInPlace();
    partial void MakeDraggable(GameObject copy, GameObject cell, MeshInfo part);
    partial void IsNeedlePanelOpen(ref bool open);
    partial void OnWon(GameObject body);
    partial void FlyAllToBody();
}
