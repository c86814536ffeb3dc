/*
 * Treats the scar in one of two ways, chosen from a card strip. The band-aid is dragged onto the
 * scar, plays its animation, is swapped for a flat sprite and then for a peel, and pulling that
 * off ends the step. The medicine bottle slides in, opens, is dragged to the scar and starts a
 * healing effect whose end finishes the step. Both branches set mainSpine and MoveToolObj before
 * sliding in, share the same target collider, and end in FinishStep, which unloads the tool.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Glamo.Scripts;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level10.HuLiTool;

/// <summary>Step 9: the scar is treated with a band-aid, stuck on and peeled off again, or with drops of medicine.</summary>
public class QuShangBaTool : Role10BaseTool
{
    public List<Sprite> ToolChangeIcons = new();
    public SkeletonAnimation? chuangKeTie;
    public SpriteRenderer? spr_chuangKeTie;
    public GameObject? guide1_chuangKeTie;
    public SkeletonAnimation? yaoShui;
    public AudioClip? audio_chuangketie;
    public AudioClip? audio_yaoshui1, audio_yaoshui2;

    /// <summary>The peel laid over the band-aid once it is stuck on.</summary>
    public GameObject? Peel { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        TakeRecord();
        Camera(1.3f, 0.8f, 5.2f, 0.5f, () =>
        {
            Stage = "cards";
            OpenCards(ToolChangeIcons, OnCardSelected, OnCardCancel, ToolSelectModule.StepBack, true);
        });
    }

    public void OnCardSelected(Sprite picture)
    {
        // Index 1 is the medicine; any other result, including -1 for an unknown picture, leads to
        // the band-aid.
        if (CardIndex(ToolChangeIcons, picture) == 1) Medicine();
        else BandAid();
    }

    void BandAid()
    {
        mainSpine = chuangKeTie;
        MoveToolObj = chuangKeTie?.GameObject;
        chuangKeTie?.GameObject.SetActive(true);
        Stage = "bandaid";
        DragStage.MoveInAndDrag(this, 0, -0.45f, _roleLayer.colShangBa, 0.25f, true, OnStuck);
    }

    void OnStuck()
    {
        DotLine.Unload();
        // Dragging stops here so the band-aid stays on the scar while its animation plays.
        IsCanDrag = false;
        Once(chuangKeTie, "work", () =>
        {
            // The flat sprite takes over from the animated band-aid in the same callback that
            // hides the wound, so the scar is already gone when the peel comes off.
            spr_chuangKeTie?.GameObject.SetActive(true);
            chuangKeTie?.GameObject.SetActive(false);
            _roleLayer.spine_step5_shangKou.GameObject.SetActive(false);
            DotLine.LoadDotLineRect(_roleLayer.colShangBa, false, 1);
            guide1_chuangKeTie?.SetActive(true);
            Stage = "stuck";
            // Without a sprite there is nothing to peel, so the step finishes at once instead of
            // waiting for a tear that cannot come.
            if (spr_chuangKeTie == null)
            {
                OnPeeled();
                return;
            }
            // The peel carries the picture from here on: the band-aid under it would stay behind once peeled.
            TearOffPlus.OnInit(spr_chuangKeTie, WhileAlive(OnPeeled), null, go =>
            {
                // This callback is not wrapped in WhileAlive, so it checks for itself that the
                // tool still exists.
                if (!this.Alive()) return;
                Peel = go;
                spr_chuangKeTie.GameObject.SetActive(false);
                Stage = "peel";
            }, 0.5f, 1.7f, true);
        });
    }

    void OnPeeled()
    {
        DotLine.Unload();
        AudioMgr.Ins.PlaySound(audio_chuangketie, 0.5f);
        guide1_chuangKeTie?.SetActive(false);
        FinishStep();
    }

    void Medicine()
    {
        Stage = "medicine";
        // Takes the camera size from the 5.2 of the card view to 9.6 before the bottle appears.
        // Zoom is static and cannot bind the callback to the tool, so WhileAlive is applied here.
        Zoom(9.6f, 0.5f, WhileAlive(() =>
        {
            mainSpine = yaoShui;
            MoveToolObj = yaoShui?.GameObject;
            yaoShui?.GameObject.SetActive(true);
            MoveIn(() => Once(yaoShui, "bachu", () =>
            {
                // Dragging and the distance check start only after the opening animation, so the
                // bottle cannot reach the scar while still closed.
                IsCanDrag = true;
                StartDistanceCheck(_roleLayer.colShangBa, 0.4f, OnBottle, true, true);
            }));
        }));
    }

    void OnBottle()
    {
        DotLine.Unload();
        IsCanDrag = false;
        Transform.MoveYTo(Transform.Position.Y + 0.2f, 0.2f).SetLink(GameObject).OnComplete(() => Once(yaoShui, "jichu", () =>
        {
            // No callback is passed: the bottle leaves while the healing runs, and the step waits
            // for the effect instead.
            MoveOut();
            var effect = _roleLayer.spine_step5_zhiLiao;
            effect.GameObject.SetActive(true);
            AudioMgr.Ins.PlaySound(audio_yaoshui1, 0.5f);
            AudioMgr.Ins.PlaySound(audio_yaoshui2, 0.5f);
            Stage = "heal";
            var wound = _roleLayer.spine_step5_shangKou;
            Once(effect, "zhiliao", () =>
            {
                effect.GameObject.SetActive(false);
                wound.GameObject.SetActive(false);
                FinishStep();
            });
            // The fade runs alongside the effect, but the end of the effect's animation, not of
            // the fade, hides the wound and finishes the step.
            wound.FadeOut(2f);
        }));
    }
}
