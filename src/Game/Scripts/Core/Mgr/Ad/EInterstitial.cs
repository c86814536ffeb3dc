namespace Core.Mgr;

/// <summary>An interstitial placement; the member name, lower-cased, is sent to the SDK and logged as "position".</summary>
public enum EInterstitial
{
    juese = 0,
    youxi = 1,
    zhuangxiu = 2,
    xiangce = 3,
    tanchuang = 4,
    home = 5,
}
