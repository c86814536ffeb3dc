/*
 * Runs the combing step as a chain of callbacks. OnInit hides the combs and opens the cards from
 * the camera's focus callback; Pick shows one comb and starts its drag; Comb, handed to that drag,
 * swaps the comb for the dog's own animation. _curTool carries the choice from Pick to Comb, and
 * _combing lets both the normal end and OnDestroy stop the looping sound.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level2.HuLiTool;

/// <summary>Step 2: a comb is chosen on the cards and brought to the dog, which is then combed through on both sides.</summary>
public class ShuMaoTool : Level2Tool
{
    public const float Reach = 7f;

    public List<Sprite> ToolChangeIcons = new();
    public List<SpriteRenderer> srBodyTool = new();
    /// <summary>The second comb picture of card i, at i - 1; card 0 keeps the dog's own.</summary>
    public List<Sprite> ToolSprites = new();
    public AudioClip? audioClip;
    public DogLayer? _dogLayer;
    public SpriteRenderer? _curTool;
    SoundHandle? _combing;

    public override void OnInit()
    {
        base.OnInit();
        _dogLayer = Layer;
        foreach (var c in srBodyTool) Show(c, false);
        Cam.ResizeCamera(26, 0.5f, null, CameraEase.OutQuad);
        Cam.FocusTo(Layer.dogCenter, 0.5f, () => ToolCards.Open(this, ToolChangeIcons, Pick, _ => { }, ToolSelectModule.StepBack));
    }

    public void Pick(Sprite icon)
    {
        var i = ToolChangeIcons.IndexOf(icon);
        // Unknown icons and cards without a comb are ignored. _curTool is not cleared again, so a
        // second pick does nothing either.
        if (i < 0 || i >= srBodyTool.Count || _curTool != null) return;
        var comb = srBodyTool[i];
        Show(comb, true);
        _curTool = comb;
        SetBanner(comb.GameObject, curTool: false, access: 1);
        // Card 0 skips this and changes no skin. Card 2 puts its comb's sprite in "shuazi2" and
        // ToolSprites[1] in "shuazi1".
        if (i > 0 && i - 1 < ToolSprites.Count && comb.Sprite != null && Dog.mainSpine != null)
        {
            Dog.mainSpine.ChangeSkin("shuazi2", comb.Sprite);
            Dog.mainSpine.ChangeSkin("shuazi1", ToolSprites[i - 1]);
        }
        ToolCards.Close();
        DragStage.MoveInAndDrag(this, 0, -0.3f, Layer.shuMaoPosMark, Reach, true, Comb);
    }

    void Comb()
    {
        _combing = AudioMgr.Ins.PlaySound(audioClip, 1f, true);
        Show(_curTool, false);
        VibrateOn();
        Plays(Dog.mainSpine, "2_shumao", () =>
        {
            // The animation runs on the dog, not on this tool, so it can complete after the tool
            // is gone.
            if (!this.Alive()) return;
            VibrateOff();
            AudioMgr.Ins.StopSound(_combing);
            this.StartTimer(() =>
            {
                MoveOut();
                Finish();
            }, 1.5f, 1, 1.5f);
        });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A looping sound does not end by itself, so leaving in mid-combing must stop it here.
        AudioMgr.Ins.StopSound(_combing);
    }
}
