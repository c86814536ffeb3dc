using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Tweens;

namespace Logic.Level10.HuLiTool;

/// <summary>Step 1: the player taps away the three fish stuck on her; each drops out of view, and a second after the last the step is done.</summary>
public class QingLiTool : Role10BaseTool
{
    public const float TargetsAfter = 0.2f, DropBy = 40f, DropSeconds = 1f;

    public AudioClip? audio_dianJiYu;
    public int numberOfYu = 3;
    bool _live;

    /// <summary>The names of the fish's tap targets.</summary>
    public static string FishTarget(int i) => "RayColder_fish" + (i + 1);

    public override void OnInit()
    {
        base.OnInit();
        TakeRecord();
        Stage = "wait";
        After(TargetsAfter, () =>
        {
            for (var i = 0; i < 3 && i < _roleLayer.step1_collider_Yu.Length; i++) _roleLayer.step1_collider_Yu[i].SetActive(true);
            _live = true;
            Stage = "tap";
        });
    }

    protected override void Update()
    {
        base.Update();
        if (!_live || !GameInput.GetMouseButtonDown(0) || GameInput.PointerOverUI) return;
        var hit = Physics.HitTestScreen(new System.Numerics.Vector2(GameInput.MousePosition.X, GameInput.MousePosition.Y));
        if (hit == null) return;
        for (var i = 0; i < 3; i++)
            if (hit.GameObject.Name == FishTarget(i)) TapFish(i);
    }

    void TapFish(int i)
    {
        var target = _roleLayer.step1_collider_Yu[i];
        if (!target.ActiveSelf) return;
        AudioMgr.Ins.PlaySound(audio_dianJiYu, 0.5f);
        Vibrate();
        target.SetActive(false);
        // Down from where the fish is in the world, whatever it hangs under.
        var fish = target.Transform.Parent;
        if (fish != null)
            fish.MoveYTo(fish.Position.Y - DropBy, DropSeconds).SetEase(Ease.InQuint).SetLink(fish.GameObject).OnComplete(() => fish.GameObject.SetActive(false));
        if (--numberOfYu == 0)
        {
            _live = false;
            Stage = "cleared";
            After(1f, FinishStep);
        }
    }
}
