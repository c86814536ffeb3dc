/*
 * Runs the brushing step: OnInit opens the cards, Pick brings in the brush of the chosen card, and
 * the paint stage started after the move-in calls Brushed, which finishes the step. The foam layer
 * it works on belongs to the dog's layer, not to the tool, and is destroyed at the end.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Glamo.Scripts;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level2.HuLiTool;

/// <summary>Step 8: a brush chosen on the cards works through the foam; where it passes the foam is brushed away.</summary>
public class ShunMaoTool : Level2Tool
{
    public List<Sprite> ToolChangeIcons = new();
    public List<GameObject> objBody_Tool = new();
    public DrawableExt? drawableExt;
    public AudioClip? soundShunMao;
    public DogLayer? _dogLayer;
    public GameObject? _curTool;

    public PaintStage? Brushing { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        _dogLayer = Layer;
        foreach (var b in objBody_Tool) Show(b, false);
        CameraAt(Layer.dogCenter, 26);
        ToolCards.Open(this, ToolChangeIcons, Pick, _ => { }, ToolSelectModule.StepBack);
    }

    public void Pick(Sprite icon)
    {
        var i = ToolChangeIcons.IndexOf(icon);
        // Only the first valid pick counts: once _curTool is set, later ones return here.
        if (i < 0 || i >= objBody_Tool.Count || _curTool != null) return;
        _curTool = objBody_Tool[i];
        Show(_curTool, true);
        SetBanner(_curTool, access: 2);
        ToolCards.Close();
        MoveIn(() =>
        {
            if (drawableExt == null) return;
            Brushing = PaintStage.Start(this, drawableExt, Layer.srPaoMo, _curTool.Transform, soundShunMao, Brushed);
        });
    }

    void Brushed()
    {
        MoveOut(null, 0.5f);
        EventMgr.Notify(EGameUI.HideProgress);
        Finish();
        DotLine.Unload();
        // Destroying the whole object also removes foam the brush did not reach; nothing may use
        // srPaoMo after this.
        if (Layer.srPaoMo.Alive()) Destroy(Layer.srPaoMo.GameObject);
    }
}
