using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level5.HuLiTool;

/// <summary>
/// Concealer: a shade is picked, dabbed on three marked spots in any order, then blended in by two hands
/// while the finger is held down (5 s of holding in all). The shade also sets the tone of her whole face;
/// shade 0 keeps her own.
/// </summary>
public class ZheXiaTool : Level5Tool
{
    public const int Dabs = 3;
    public const float BlendSeconds = 5f;
    public const string ShadeSlot = "zhexia1";

    public List<Sprite> allIcons = new();
    public List<Sprite> toolChangeSprites = new();
    public List<GameObject> allCircleHint = new();
    public SkeletonAnimation? spineZheXiaShou;
    public AudioClip? soundJiYa, soundCuoRou;
    public SoundHandle? _sourceCuoRou;
    public CharacteLayerMode? _roleLayer;
    public ToolChangeClass? _toolChangeClass;
    public int _finishNum;
    public bool _isStartPressCheck;
    public Sequence? _sequenceZheXia;
    public int _curToolIndex;
    readonly HoldDriver _hold = new();

    public int curToolIndex => _curToolIndex;

    /// <summary>Whether the blend is running now (the finger is down in the blend phase).</summary>
    public bool Blending => _hold.Running;

    public override void OnInit()
    {
        base.OnInit();
        Show(mainSpine, false);
        _roleLayer = Face;
        _toolChangeClass = Record;
        MoveToolObj = mainSpine?.GameObject;
        isBoxCollider = true;
        isCurTool = true;
        accessToAll = 2;
        _hold.Add(spineZheXiaShou).Add(() => _sequenceZheXia).Add(() => _sourceCuoRou);
        Zoom(_roleLayer.biziyinyingSR?.Transform, 14, 0.5f, ToolChange);
    }

    public void ToolChange() => ToolCards.Open(this, allIcons, OnCardSelected, null, ToolSelectModule.StepBack);

    public void OnCardSelected(Sprite sprite)
    {
        ToolCards.Close();
        _curToolIndex = Math.Max(0, allIcons.IndexOf(sprite));
        if (mainSpine != null && _curToolIndex < toolChangeSprites.Count) mainSpine.ChangeSkin(ShadeSlot, toolChangeSprites[_curToolIndex]);
        MoveInStep();
    }

    public void MoveInStep()
    {
        Show(mainSpine, true);
        MoveIn(DabPhase, 0.5f, 0f, -0.45f);
    }

    void DabPhase()
    {
        var layers = _roleLayer!.zhexiaSR;
        for (var k = 0; k < allCircleHint.Count && k < Dabs; k++)
        {
            var index = k + Dabs * _curToolIndex;
            if (index >= layers.Length) continue;
            var dab = layers[index];
            var marker = allCircleHint[k];
            marker.SetActive(true);
            marker.Transform.Position = dab.Transform.Position;
            // Under the face, so it stays on her when the camera or the stick moves.
            marker.Transform.SetParent(dab.Transform.Parent, true);
            StartDistanceCheck(marker.Transform, 1f, () => Dab(marker, dab), false, true);
        }
    }

    void Dab(GameObject marker, SpriteRenderer dab)
    {
        AudioMgr.Ins.PlaySound(soundJiYa);
        marker.SetActive(false);
        void Done()
        {
            if (!this.Alive()) return;
            IsCanDrag = true;
            _finishNum++;
            dab.GameObject.SetActive(true);
            if (_finishNum == Dabs) Blend();
        }
        if (mainSpine == null) Done();
        else mainSpine.SetAnimation("action1").Complete += _ => Done();
    }

    void Blend()
    {
        IsCanDrag = false;
        Show(mainSpine, false);
        var blends = _roleLayer!.zhexiablenderSR;
        if (spineZheXiaShou != null)
        {
            spineZheXiaShou.GameObject.SetActive(true);
            if (blends.Length > 0) spineZheXiaShou.Transform.Position = blends[0].Transform.Position;
            spineZheXiaShou.SetAnimation("action1", true);
            spineZheXiaShou.TimeScale = 0;
        }
        _isStartPressCheck = true;
        _sequenceZheXia = BuildBlend(_curToolIndex);
        if (UIMgr.Ins?.GetUI<Logic.Global.UI.GameUI>()?.spineWuXianShou is { } hint) hint.GameObject.SetActive(true);
        _sourceCuoRou = AudioMgr.Ins.PlaySound(soundCuoRou, 1f, true);
        AudioMgr.Ins.PauseSound(_sourceCuoRou);
        _hold.Live = true;
    }

    /// <summary>
    /// All joined over the blend's length: every shade's dabs fade out, the shade's blends and tone fade
    /// in; at the end her own tone is cleared under the shade's.
    /// </summary>
    Sequence BuildBlend(int shade)
    {
        var seq = Tweening.Sequence();
        var first = true;
        void Add(SpriteRenderer? sr, float alpha)
        {
            if (!sr.Alive()) return;
            var t = sr!.FadeTo(alpha, BlendSeconds);
            if (first) seq.Append(t);
            else seq.Join(t);
            first = false;
        }
        foreach (var dab in _roleLayer!.zhexiaSR) Add(dab, 0);
        var blends = _roleLayer.zhexiablenderSR;
        foreach (var i in new[] { 2 * shade, 2 * shade + 1 })
            if (i < blends.Length) Add(blends[i], 1);
        var tones = _toolChangeClass!.renLian;
        // The shade's tone lies above her own, so fading it in over her opaque face is the whole
        // cross-fade; fading her own out as well would let the hair behind her show through halfway.
        // Her own tone goes once the shade's covers it; shade 0 is her own and stays.
        if (shade > 0 && shade < tones.Length) Add(tones[shade], 1);
        if (tones.Length > 0 && shade > 0) seq.AppendCallback(() => { if (tones[0].Alive()) tones[0].Color = tones[0].Color.WithAlpha(0); });
        seq.AppendCallback(Blended);
        seq.SetLink(GameObject);
        seq.Pause();
        return seq;
    }

    void Blended()
    {
        if (!this.Alive()) return;
        Show(spineZheXiaShou, false);
        _isStartPressCheck = false;
        _hold.Live = false;
        Finish();
        if (UIMgr.Ins?.GetUI<Logic.Global.UI.GameUI>()?.spineWuXianShou is { } hint) hint.GameObject.SetActive(false);
        AudioMgr.Ins.StopSound(_sourceCuoRou);
        _sourceCuoRou = null;
    }

    protected override void Update()
    {
        base.Update();
        if (_isStartPressCheck) _hold.Tick();
    }

    public override void UnloadTool()
    {
        foreach (var marker in allCircleHint)
            if (marker.Alive()) Destroy(marker);
        base.UnloadTool();
    }
}
