/*
 * Slides in the ointment tube, opens it and watches all wounds at once for contact. A contact
 * locks dragging, plays the squeeze, then frees the tube again while that wound's ointment and
 * ring run on, so several wounds can soak at the same time. Two counters therefore track separate
 * ends: the last dab sends the tube away, the last full ring finishes the step.
 */
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Tweens;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// Step 7: the ointment tube is dragged to each of three small wounds in any order; each wound fades
/// under its ointment while a ring fills, and the step ends when the last ring is full.
/// </summary>
public class TuYaoGaoTool : Role10BaseTool
{
    public const float Soak = 2.2f;

    /// <summary>
    /// Counts rings still to fill, while aimCount2 counts dabs still to make. With three wounds,
    /// aimCount2 reaches 0 as the third ring starts and aimCount 2.2 seconds later; both must equal
    /// the number of wounds.
    /// </summary>
    public int aimCount = 3;
    public int aimCount2 = 3;
    public AudioClip? audio_yaogao;

    /// <summary>
    /// Wound indexes in order of contact, added before the squeeze animation starts.
    /// </summary>
    public List<int> Dabbed { get; } = new();

    public override void OnInit()
    {
        base.OnInit();
        TakeRecord();
        MoveIn(() => Once(mainSpine, "kaigai", () =>
        {
            IsCanDrag = true;
            foreach (var mark in _roleLayer.mark_yaoGao) mark.SetActive(true);
            for (var i = 0; i < _roleLayer.allYaoGao.Count; i++)
            {
                // Each callback needs its own copy, since the loop variable is shared and would
                // have moved on by the time of contact.
                var n = i;
                StartDistanceCheck(_roleLayer.allYaoGao[i].Transform, 1, () => OnWound(n), false, true);
            }
            Stage = "dab";
        }));
    }

    void OnWound(int i)
    {
        IsCanDrag = false;
        Dabbed.Add(i);
        _roleLayer.mark_yaoGao[i].SetActive(false);
        AudioMgr.Ins.PlaySound(audio_yaogao, 0.5f);
        Once(mainSpine, "jichu", () =>
        {
            var wound = _roleLayer.allShangKou[i];
            wound.FadeTo(0, 1).SetLink(wound.GameObject).OnComplete(() => wound.GameObject.SetActive(false));
            var blob = _roleLayer.allYaoGao[i];
            blob.GameObject.SetActive(true);
            After(0.2f, () =>
            {
                Once(mainSpine, "steady2");
                IsCanDrag = true;
                blob.FadeTo(0, Soak).SetEase(Ease.Linear).SetLink(blob.GameObject).OnComplete(() => blob.GameObject.SetActive(false));
                var ring = _roleLayer.img_loading[i];
                ring.FillAmount = 0;
                ring.GameObject.SetActive(true);
                // Takes as long as the ointment's fade, so both end together. It is linked to the
                // tool because its end may finish the step.
                Tweening.To(() => ring.FillAmount, v => ring.FillAmount = v, 1f, Soak).SetEase(Ease.Linear).SetLink(GameObject).OnComplete(() =>
                {
                    ring.GameObject.SetActive(false);
                    if (--aimCount == 0) FinishStep();
                });
                if (--aimCount2 == 0)
                {
                    Stage = "soak";
                    MoveOut();
                }
            });
        });
    }
}
