using Core.Mgr;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics2D;
using Logic.Global;

namespace Logic.Level1.HuLiTool;

/// <summary>Jewellery off: the necklace and both earrings are tapped away, each once; a second after the last the step is done.</summary>
public class ZhaiShouShiTool : Level1Tool
{
    public int remainderNum = 3;
    public ParticleSystem? erhuanParticleSystem;
    bool _live;

    /// <summary>Each tap collider's name, the slot its item shows in.</summary>
    static readonly Dictionary<string, string> Items = new()
    {
        ["RayColder_XiangLian"] = "01_xianglian_01",
        ["RayColder_LeftErHuan"] = "01_z_erhuan_01",
        ["RayColder_RightErHuan"] = "01_y_erhuan_01",
    };

    public override void OnInit()
    {
        base.OnInit();
        erhuanParticleSystem = Util.GetTransformName(Transform, "ErHuanFX")?.GameObject.GetComponent<ParticleSystem>();
        Cam.FocusTo(Layers.mianBuCenter, 0.5f);
        Cam.ResizeCamera(CameraSizeType.Size12, 0.5f, () =>
        {
            Show(Layers.objRayCollider_XiangLian, true);
            Show(Layers.objRayCollider_LeftErHuan, true);
            Show(Layers.objRayCollider_RightErHuan, true);
            _live = true;
        }, CameraEase.OutQuad);
    }

    protected override void Update()
    {
        base.Update();
        if (!_live || !GameInput.GetMouseButtonDown(0) || GameInput.PointerOverUI) return;
        // The press goes to what lies under the finger on the game camera; only the three named colliders count.
        var hit = Physics.HitTestScreen(Cam.gameCamera, new System.Numerics.Vector2(GameInput.MousePosition.X, GameInput.MousePosition.Y));
        if (hit == null || !Items.TryGetValue(hit.GameObject.Name, out var slot)) return;
        Vibrate();
        Role.HideSlot(slot);
        hit.GameObject.SetActive(false);
        if (erhuanParticleSystem != null)
        {
            var p = PointerWorld();
            erhuanParticleSystem.Transform.Position = p;
            erhuanParticleSystem.Play();
        }
        AudioMgr.Ins.PlaySound("btnClick", EAudioSuffix.wav, 0.25f);
        FinishCheck();
    }

    public void FinishCheck()
    {
        remainderNum--;
        if (remainderNum != 0) return;
        this.StartTimer(() =>
        {
            Finish();
            Role.SetAnimation("12_kaichangdaiji1", true);
        }, 1f, 1, 1f);
    }
}
