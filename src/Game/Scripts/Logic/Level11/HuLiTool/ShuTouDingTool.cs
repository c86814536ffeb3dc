/*
 * Zooms in, fades the top view in and offers the comb cards; the pick starts Comb. Comb runs two
 * rounds, up and then down, each made of an entry animation played to its end and a stroke driven
 * by PressPlayAnimation. The "audio" event of a stroke reaches both Hold, which stops checking the
 * finger, and OnAudio, which hides the guide and plays the sound.
 */
using System.Collections;
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Global;
using Global;

namespace Logic.Level11.HuLiTool;

/// <summary>Step 1: the camera zooms onto the top of the head, the player picks a comb and holds to comb upwards, then downwards.</summary>
public class ShuTouDingTool : Role11BaseTool
{
    public List<Sprite> allIcon = new();
    public List<Texture2D> allShuZiTex = new();
    public AudioClip? soundShuXiaTouPi;

    public SkeletonAnimation spTouDing => Role11.spTouDing;

    public override void OnInit()
    {
        base.OnInit();
        var cam = GameCamera.Ins!;
        // The zero-duration call sets the wide view at once, so the one-second move after it has a
        // fixed start.
        cam.Set(18, Vector2.Zero, 0);
        cam.Set(3, new Vector2(0, 7), 1f, () =>
        {
            if (!this.Alive()) return;
            spTouDing.GameObject.SetActive(true);
            spTouDing.FadeIn(2f, () =>
            {
                if (!this.Alive()) return;
                // Hidden only after the fade, so that the front view stays in place while the top
                // view is still partly transparent.
                Role11.spZhengMian.GameObject.SetActive(false);
                OpenCards(allIcon, OnCardSelected);
            });
        });
    }

    public void OnCardSelected(Sprite icon)
    {
        ToolCards.Close();
        var n = CardNumber(icon);
        // Card 1 keeps the comb the skeleton already has. Card 2 looks for a texture with "_02" in
        // its name, and if none matches the skin also stays as it is.
        if (n != 1 && PictureOfCard(allShuZiTex, n) is { } comb)
        {
            spTouDing.ChangeSkin("shuzi", comb);
            spTouDing.ChangeSkin("shuzi1", comb);
        }
        StartRoutine(Comb());
    }

    IEnumerator Comb()
    {
        yield return Until(spTouDing.SetAnimation("1_ruchang_up"));
        Role11.objTouDingUpSlideGuide.SetActive(true);
        var (up, upTrack) = PressPlayAnimation(spTouDing, "1_shutou_up", "audio");
        upTrack.Event += (_, e) => OnAudio(e, Role11.objTouDingUpSlideGuide);
        yield return up;
        yield return Until(spTouDing.SetAnimation("2_ruchang_down"));
        Role11.objTouDingDownSlideGuide.SetActive(true);
        var (down, downTrack) = PressPlayAnimation(spTouDing, "2_shu_ down", "audio");
        downTrack.Event += (_, e) => OnAudio(e, Role11.objTouDingDownSlideGuide);
        yield return down;
        Role11.objTouDingDownSlideGuide.SetActive(false);
        EventMgr.Notify(EStep.OnStepFinish);
    }

    void OnAudio(SkeletonEvent e, GameObject guide)
    {
        if (e.Data.Name != "audio") return;
        guide.SetActive(false);
        AudioMgr.Ins.PlaySound(soundShuXiaTouPi);
    }
}
