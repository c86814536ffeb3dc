using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level1.HuLiTool;

/// <summary>Tying up the hair: a clip is chosen on the cards and dragged to the hair; her animation puts it in.</summary>
public class ShuFaTool : Level1Tool
{
    public const float ReachDistance = 2f;

    public List<Sprite> ToolChangeIcons = new();
    public List<GameObject> faQiaTool = new();
    public List<Sprite> ToolSprites = new();
    public AudioClip? audioShuFa;
    int _picked = -1;

    public int Picked => _picked;

    public override void OnInit()
    {
        base.OnInit();
        foreach (var clip in faQiaTool) clip.SetActive(false);
        Cam.ResizeCamera(CameraSizeType.Size12, 0.5f, () => ToolCards.Open(this, ToolChangeIcons, OnPick, null, ToolSelectModule.StepBack), CameraEase.OutQuad);
    }

    void OnPick(Sprite sprite)
    {
        var i = ToolChangeIcons.IndexOf(sprite);
        if (_picked >= 0 || i < 0 || i >= faQiaTool.Count) return;
        _picked = i;
        var clip = faQiaTool[i];
        DragTarget = clip.Transform;
        MoveToolObj = clip;
        // Card 0 is the clip her skeleton already holds; the others bring their own picture.
        if (i != 0 && i < ToolSprites.Count && Role.mainSpine != null) Role.mainSpine.ChangeSkin("01_toushi_01", ToolSprites[i]);
        clip.SetActive(true);
        DragStage.MoveInAndDrag(this, 0, -0.45f, Layers.toufa, ReachDistance, false, () =>
        {
            AudioMgr.Ins.PlaySound(audioShuFa, 0.5f);
            clip.Transform.MoveTo(Layers.toufa.Position, 0.5f).SetLink(GameObject).OnComplete(() =>
            {
                clip.SetActive(false);
                RolePlays("4_shufa", Finish);
            });
        });
    }
}
