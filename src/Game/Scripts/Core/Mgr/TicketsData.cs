namespace Core.Mgr;

/// <summary>The economy's numbers: tickets, stars and their rewarded top-ups.</summary>
public class TicketsData
{
    public int miniGameConsumeTicketsCount = 1;
    public int rewardAddMiniGameTicketsTimesLimit = 2;
    public int rewardAddMiniGameTicketsCount = 5;
    public int miniGameTicketsCountMax = 5;
    public int miniGameTicketsResumeRate = 180;
    public int miniGameWinRewardStarCount = 100;
    public int careGameRewardStartCount = 400;
    public int rewardAddStarTimesLimit = 5;
    public int rewardAddStarCount = 699;
    /// <summary>The multiplier dial reads elements 0 to 2; configured values come after these.</summary>
    public List<int> starMultipleCount = new() { 2, 3, 5, 3, 2 };
    public int homeRewardAdAddStarTimesLimit = 3;
    public int homeRewardAdAddStarCount = 800;
    public int inGameRewardAddStarCount = 500;
    public bool inGameRewardAddStarSwitch;
    public int inGameRewardGiftDuration = 20;
    public int inGameRewardGiftCountDown = 10;
    public bool isOpenWenJuan;
}
