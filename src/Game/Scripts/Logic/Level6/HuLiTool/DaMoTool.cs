/*
 * Brings the file to the nail and lets the dirt fade off it. OnInit keeps the file hidden until
 * the camera has moved, then slides it in and watches the distance from its tip to the nail.
 * OnArrive replaces the drag with the patient's filing animation, a looping sound and the
 * FadeChain built from Chain. The chain, not the animation, ends the step.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Level6;
using Global;
using Logic.Global;

namespace Logic.Level6.HuLiTool;

/// <summary>Step 5: the electric file goes onto the nail and the dirty layers wear away one after another.</summary>
public class DaMoTool : Level6Tool
{
    public const float Reach = 0.9f;

    /// <summary>The wear-away chain: layer, alpha it fades to, seconds; the last one finishes the step.</summary>
    public static readonly (int layer, float alpha, float seconds)[] Chain = { (4, 0, 2.1f), (3, 0, 1.5f), (2, 0.3f, 0.85f), (1, 0.2f, 0.85f), (0, 0.2f, 0.75f) };

    public GameObject? dianDongMoJiaQi;
    public AudioClip? daMoAudioClip;
    public SoundHandle? _audioSource;
    public Transform? daMoQuyuTransform;

    public FadeChain? Wear { get; private set; }

    public DaMoTool() => downCount = 3.2f;

    public override void OnInit()
    {
        base.OnInit();
        MoveToolObj = dianDongMoJiaQi;
        Show(dianDongMoJiaQi, false);
        CameraTo(10, Foot.footCenter, 0.5f, () =>
        {
            Show(dianDongMoJiaQi, true);
            // The tip is looked up by name inside the file; if it is not found, no distance check
            // is started.
            daMoQuyuTransform = dianDongMoJiaQi == null ? null : dianDongMoJiaQi.Transform.FindDeep(Level6Names.FileTip);
            MoveIn(() =>
            {
                if (daMoQuyuTransform != null) StartDistanceCheck(Foot.ZhiJiaTransform, daMoQuyuTransform, Reach, OnArrive, true, false, true);
            }, 0.5f, 0, -0.55f);
        });
    }

    void OnArrive()
    {
        Cam.ResizeCamera(7.5f, 0.5f, null, CameraEase.OutQuad);
        Vibrate();
        Show(dianDongMoJiaQi, false);
        Wear = new FadeChain();
        for (var i = 0; i < Chain.Length; i++)
        {
            var (layer, alpha, seconds) = Chain[i];
            // A layer number past the end of the list gives null, and the entry is still added
            // with its seconds.
            var go = layer < Foot.zangZangZhiJia.Count ? Foot.zangZangZhiJia[layer] : null;
            // These are copied per pass because the callbacks run later, when the shared loop
            // variable i has already reached 5.
            var first = i == 0;
            var last = i == Chain.Length - 1;
            Wear.Add(go, alpha, seconds, () =>
            {
                // Layers 2, 1 and 0 fade only to 0.3 or 0.2, so hiding them removes what is still
                // visible.
                Show(go, false);
                if (first) Recapture.Every(this, Refresh, 0.5f, 2, first: 1f);
                else Refresh();
                // Run one after another, the fades take 2.1 + 1.5 + 0.85 + 0.85 + 0.75 = 6.05 s
                // before this point is passed.
                if (!last) return;
                AudioMgr.Ins.PauseSound(_audioSource);
                Finish();
            });
        }
        Wear.Run(this);
        Recapture.Every(this, Refresh, 0.6f, 3, first: 0.5f);
        RolePlays(Level6Names.FileNail, VibrateTool.Stop);
        _audioSource = AudioMgr.Ins.PlaySound(daMoAudioClip, 1f, true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The sound loops, so it is stopped here too in case the tool goes before the last layer
        // has faded.
        AudioMgr.Ins.StopSound(_audioSource);
    }
}
