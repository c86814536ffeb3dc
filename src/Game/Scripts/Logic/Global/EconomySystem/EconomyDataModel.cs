/*
 * Keeps the mini-game ticket count in PlayerPrefs and refills it one ticket per interval up to the
 * configured maximum. OnInit first credits the time since UserData.LoseFocusTime, then starts
 * Tick, which runs the countdown. Both values notify through EventMgr only when they change, and
 * MiniGameTicketsView redraws from those events. The config must be loaded before use; GameRoot
 * waits for ConfigMgr before GlobalModule calls OnInit.
 */
using Engine.Core;
using System.Globalization;
using Core.Mgr;
using Engine.Frames;
using Engine.Hosting;
using Engine.Storage;

namespace Logic.Global.EconomySystem;

/// <summary>The mini-game tickets: the saved count, its refill while the game runs, and the day's ticket ads.</summary>
public static class EconomyDataModel
{
    static int _resumeTicketsRemaindTime;

    static EconomyDataModel() => Lifecycle.OnReset(() => _resumeTicketsRemaindTime = 0);

    public static TicketsData TicketsConfig => ConfigMgr.Ins.ConfigModel.TicketsData;

    public static int MiniGameTicketsCount
    {
        get => PlayerPrefs.GetInt("MiniGameTicketsCount", TicketsConfig.miniGameTicketsCountMax);
        set
        {
            value = Math.Max(0, value);
            // The getter falls back to the maximum, so setting a fresh save to the maximum writes
            // nothing and still reads full.
            if (value == MiniGameTicketsCount) return;
            PlayerPrefs.SetInt("MiniGameTicketsCount", value);
            EventMgr.Notify(EEconomySystem.OnMiniGameTicketsCountChanged);
        }
    }

    public static int ResumeTicketsRemaindTime
    {
        get => _resumeTicketsRemaindTime;
        set
        {
            if (_resumeTicketsRemaindTime == value) return;
            _resumeTicketsRemaindTime = value;
            EventMgr.Notify(EEconomySystem.OnChangedResumeTicketsRemaindTime);
        }
    }

    /// <summary>
    /// The date in the key gives each day its own counter: a new day finds no entry and starts at
    /// the limit again.
    /// </summary>
    static string TodayKey => string.Format(CultureInfo.InvariantCulture, "{0:MM/dd/yyyy}_RemaindAddMiniGameTicketsNumTimes", Time.Now);

    public static int RemaindAddMiniGameTicketsNum
    {
        get => PlayerPrefs.GetInt(TodayKey, TicketsConfig.rewardAddMiniGameTicketsTimesLimit);
        set => PlayerPrefs.SetInt(TodayKey, value);
    }

    /// <summary>Credits the tickets refilled while the game was away, then runs the countdown every second.</summary>
    public static void OnInit()
    {
        var config = TicketsConfig;
        var rate = Math.Max(1, config.miniGameTicketsResumeRate);
        var lost = Logic.Global.UserData.LoseFocusTime;
        if (MiniGameTicketsCount < config.miniGameTicketsCountMax && lost != DateTime.MinValue)
        {
            // Only whole intervals count: at a rate of 180, 400 seconds away give 2 tickets, and
            // the other 40 are dropped as the countdown restarts below.
            var seconds = (long)(Time.Now - lost).TotalSeconds;
            var count = Math.Min(MiniGameTicketsCount + seconds / rate, config.miniGameTicketsCountMax);
            MiniGameTicketsCount = (int)Math.Max(0, count);
        }
        ResumeTicketsRemaindTime = rate;
        TimerMgr.StartTimer(Tick, 1f, -1, 1f);
    }

    static void Tick()
    {
        var config = TicketsConfig;
        var rate = Math.Max(1, config.miniGameTicketsResumeRate);
        if (MiniGameTicketsCount >= config.miniGameTicketsCountMax)
        {
            // Held at the full interval while at the maximum, so the first ticket spent waits a
            // whole interval for its refill.
            ResumeTicketsRemaindTime = rate;
            return;
        }
        // At a rate of 3 the countdown goes 3, 2, 1, then back to 3 with a ticket, so 0 is never
        // shown.
        var left = ResumeTicketsRemaindTime - 1;
        if (left > 0)
        {
            ResumeTicketsRemaindTime = left;
            return;
        }
        ResumeTicketsRemaindTime = rate;
        if (MiniGameTicketsCount < config.miniGameTicketsCountMax) MiniGameTicketsCount++;
    }
}
