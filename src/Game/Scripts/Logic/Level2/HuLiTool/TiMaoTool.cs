using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Tweens;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level2.HuLiTool;

/// <summary>
/// Step 1: after the two-choice popup the shaver goes to each of the five matted clumps, in any order;
/// each clump shakes loose and drops out of the view while the shaver lifts. The fifth ends the step at
/// once, as the shaver leaves.
/// </summary>
public class TiMaoTool : Level2Tool
{
    public const int Clumps = 5;
    public const float Reach = 2f;

    public AudioClip? soundTiMao;
    public int finishChanMaoCount;
    public DogLayer? _dogLayer;
    string? _facing;

    public override void OnInit()
    {
        base.OnInit();
        _dogLayer = Layer;
        Show(mainSpine, false);
        UIMgr.Ins?.OnOpen<SelectUI>((new Action(ToolEnter), "ID_182", "ID_183"));
    }

    /// <summary>Either choice of the popup leads here.</summary>
    public void ToolEnter()
    {
        if (!this.Alive()) return;
        UIMgr.Ins?.OnClose<SelectUI>();
        Cam.FocusTo(Layer.tiMaoCenter, 0.5f);
        Cam.ResizeCamera(30, 0, null, CameraEase.OutQuad);
        Dog.SetAnimation(DogController.IdleAnimation, true);
        Show(GroupOf(Layer.allChanMaoPosMark.FirstOrDefault()), true);
        SetBanner(mainSpine?.GameObject);
        Show(mainSpine, true);
        MoveIn(StartShaving, 0.5f, 0.3f, -0.3f);
    }

    void StartShaving()
    {
        mainSpine?.SetAnimation("action_1");
        for (var i = 0; i < Layer.allChanMao.Count; i++)
        {
            var clump = i;
            if (mainSpine != null) mainSpine.SortingOrder = 10;
            StartDistanceCheck(Layer.allChanMao[i].Transform, Reach, () => Shave(clump), false, true);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (!IsCanDrag || !GameInput.GetMouseButton(0) || mainSpine == null) return;
        // The shaver faces the side of the dog it is on.
        var facing = Transform.Position.X < 0 ? "action_2" : "action_3";
        if (facing == _facing) return;
        _facing = facing;
        mainSpine.SetAnimation(facing);
    }

    void Shave(int i)
    {
        IsCanDrag = false;
        Show(Layer.allChanMaoPosMark[i], false);
        VibrateOn();
        if (mainSpine != null) mainSpine.SortingOrder = 0;
        AudioMgr.Ins.PlaySound(soundTiMao, 0.5f);
        var clump = Layer.allChanMao[i].Transform;
        var fall = Tweening.Sequence()
            .Append(clump.ShakeRotation(1f, 40, 10, 90, true))
            .Append(clump.MoveYTo(Cam.CurDownBorder, 0.5f))
            .AppendCallback(() => Shaved(i));
        fall.Insert(0, Transform.MoveYTo(Transform.Position.Y + 1, 1f));
        fall.SetLink(GameObject);
    }

    void Shaved(int i)
    {
        VibrateOff();
        Show(Layer.allChanMao[i], false);
        IsCanDrag = true;
        if (mainSpine != null) mainSpine.SortingOrder = 10;
        finishChanMaoCount++;
        if (finishChanMaoCount != Clumps) return;
        MoveOut(() => GameCamera.Ins?.Set(30, new Vector2(0.5f, 5.5f), 0.5f));
        Finish();
    }
}
