/*
 * Opening the panel starts a routine that looks for a prize card, stores its unlock and then
 * passes its sprite to ShowPrize. The icon is transparent until that happens, since the icon
 * atlases load asynchronously. Confirming is separate from the search: it bursts the top bubbles,
 * closes the panel and lets play go on.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;
using AppendSystem._7Days;
using Logic.Global;

namespace Logic.Merge.UI;

/// <summary>The merge game's win: a locked tool card of a care level becomes free as the prize; confirming clears the top bubbles and play goes on.</summary>
[UI("WinUI_Merge", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class WinUI_Merge : BaseUI
{
    /// <summary>The care levels whose cards can be won, in the order they are searched.</summary>
    public static readonly int[] PrizeLevels = { 2, 10, 5 };

    public Button? btnConfirm;
    public Image? imgRewardIcon;

    /// <summary>The name of the card this win unlocked, if any.</summary>
    public string? Prize { get; private set; }

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnConfirm.BindEvent(OnClickBtnConfirm);
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        AudioMgr.Ins.PlaySound("fx_jelly_levelclear", EAudioSuffix.wav);
        Dot.Show("hc_win");
        if (imgRewardIcon != null) imgRewardIcon.Color = new Color(0, 0, 0, 0);
        StartRoutine(GetUnlockIcon(ShowPrize));
    }

    void ShowPrize(Sprite? sprite)
    {
        // With no card left to win the icon simply stays transparent, and confirming still works.
        if (sprite == null)
        {
            Log.Error("未找到待解锁的Icon!!!!");
            return;
        }
        if (imgRewardIcon == null) return;
        imgRewardIcon.Sprite = sprite;
        imgRewardIcon.ColorTo(Color.White, 0.4f).SetLink(GameObject);
    }

    IEnumerator GetUnlockIcon(Action<Sprite?> done)
    {
        foreach (var level in PrizeLevels)
        {
            // Cleared for each level, so a failed load reads as null and the search moves on.
            List<Sprite>? sprites = null;
            yield return ResMgr.LoadSpriteAtlasAsync($"Level{level}_Icon", s => sprites = s);
            if (sprites == null || sprites.Count == 0) continue;
            var module = "Level" + level;
            // Only one level is passed at a time, so a prize in Level2_Icon means the atlases of
            // 10 and 5 are never loaded.
            var found = MergeRules.FindPrize(new[] { (level, (IReadOnlyList<string>)sprites.Select(s => s.Name).ToList()) },
                (name, _) => IconDataClass.GetToolIsUnLock(name, module), SevenDaysModel.DayRewards, n => Util.Random(0, n));
            if (found is not { } prize) continue;
            // The unlock is stored before the icon is shown, so the prize does not depend on the
            // fade.
            IconDataClass.SetToolUnlock(prize.name, true, module);
            Prize = prize.name;
            // Sprite names can end in "(Clone)" while the prize name does not, so the suffix is
            // stripped before comparing.
            done(sprites.First(s => s.Name.Replace("(Clone)", "") == prize.name));
            yield break;
        }
        done(null);
    }

    public void OnClickBtnConfirm()
    {
        AudioMgr.Ins.PlaySound("btnClick_Merge", EAudioSuffix.wav);
        QiPaoCreater.Ins?.HighestLevelQiPaoBomb();
        UIMgr.Ins?.OnClose<WinUI_Merge>();
        // Bubbles ignore the pointer while InGaming is false, so raising it from a timer keeps it
        // out of this click's handler.
        TimerMgr.StartTimer(() => MergeModule.InGaming = true, 0f, 1, 0f);
    }
}
