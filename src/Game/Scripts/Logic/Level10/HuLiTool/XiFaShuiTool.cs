/*
 * Runs the shampoo step as a chain of callbacks: OnInit moves the camera, the camera's callback
 * brings the bottle in, and only then is the head watched for it. OnHead ends the drag and starts
 * two things side by side, the squeeze animation that sends the bottle away and a timer that
 * reveals the shampoo. The step ends with the shampoo's fade, not with the bottle's exit.
 */
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Tweens;

namespace Logic.Level10.HuLiTool;

/// <summary>Step 2: the shampoo bottle is dragged to her head and squeezed; a moment later the shampoo shows on her hair.</summary>
public class XiFaShuiTool : Role10BaseTool
{
    public const float BlobAfter = 2.15f, BlobGrow = 0.8f;

    public GameObject? obj_guide;
    public AudioClip? audio_xifashui;

    public override void OnInit()
    {
        base.OnInit();
        TakeRecord();
        if (mainSpine != null)
        {
            MoveToolObj = mainSpine.GameObject;
            mainSpine.GameObject.SetActive(true);
        }
        isCurTool = true;
        Camera(0, -1.75f, 11.8f, 0.5f, () =>
        {
            GameObject.SetActive(true);
            MoveIn(() =>
            {
                Once(mainSpine, "steady");
                obj_guide?.SetActive(true);
                Stage = "drag";
                StartDistanceCheck(_roleLayer.colHead, 2, OnHead, true, true);
            });
        });
    }

    protected override void Update()
    {
        base.Update();
        if (GameInput.GetMouseButtonDown(0) && obj_guide != null && obj_guide.ActiveSelf) obj_guide.SetActive(false);
    }

    void OnHead()
    {
        IsCanDrag = false;
        obj_guide?.SetActive(false);
        Stage = "squeeze";
        AudioMgr.Ins.PlaySound(audio_xifashui, 0.5f);
        Once(mainSpine, "jichu", () => MoveOut());
        // Counted from the moment the head is reached, so the step ends about 2.15 + 0.8 = 2.95 s
        // after that.
        After(BlobAfter, () =>
        {
            var blob = _roleLayer.xiFaShui;
            // Read before it is zeroed, because it is the size the blob grows back to.
            var scale = blob.Transform.LocalScale;
            blob.Transform.LocalScale = System.Numerics.Vector3.Zero;
            blob.Color = new Color(blob.Color.R, blob.Color.G, blob.Color.B, 0);
            blob.GameObject.SetActive(true);
            blob.Transform.ScaleTo(scale, BlobGrow).SetLink(blob.GameObject);
            blob.FadeTo(1, BlobGrow).SetLink(blob.GameObject).OnComplete(WhileAlive(FinishStep));
        });
    }
}
