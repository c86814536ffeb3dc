namespace Logic.LittleGame.MaoZhan.Needle;

/// <summary>The kind of a needle cell: what a tap on it does.</summary>
public enum PokingNeedleEnum
{
    current_PN = -1,
    Normal = 0,
    Free_PN = 1,
    Gold_PN = 2,
    Rewarded_PN = 3,
    Progress_PN = 4,
}
