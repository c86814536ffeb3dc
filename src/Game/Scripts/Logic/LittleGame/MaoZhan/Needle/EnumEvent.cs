using Engine.Core;

namespace Logic.LittleGame.MaoZhan.Needle;

public enum TrackEvent_GetGold { normal = 0, level_finish = 1, needle_page = 2, more_gold = 3 }
public enum TrackEvent_Reward { normal = 0, more_gold = 1, needle = 2, gold = 3, gift_needle = 4 }
public enum TrackEvent_Interstitial { normal = 0, next_level = 1, jab_finish = 2 }

/// <summary>Which analytics kind a button of the needle screens stands for; set with the scene, read by nothing yet.</summary>
public sealed class EnumEvent : Behaviour
{
    public TrackEvent_GetGold track_GetGold;
    public TrackEvent_Reward track_Reward;
    public TrackEvent_Interstitial track_Interstitial;
}
