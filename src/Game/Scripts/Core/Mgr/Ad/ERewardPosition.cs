namespace Core.Mgr;

/// <summary>A rewarded placement; the member name is the placement text sent to the SDK and logged as "position".</summary>
public enum ERewardPosition
{
    change = 0,
    pop2 = 1,
    sale = 2,
    enegy = 3,
    dog = 4,
    dogbutton = 5,
    dailybonus = 6,
    unlock = 7,
    shuangbei = 8,
    gift = 9,
    juese = 10,
    starup = 11,
    lcstart = 12,
    tili = 13,
    dttiaoguo = 14,
    tstiaoguo = 15,
    zhuangxiu = 16,
}
