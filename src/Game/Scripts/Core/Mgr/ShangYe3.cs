/*
 * Holds default values in public fields; each instance builds its own lists, so changing one
 * instance leaves the others alone.
 */
namespace Core.Mgr;

/// <summary>Commercial feature switches.</summary>
public class ShangYe3
{
    public bool qiPaoIsOpen;
    public bool DaoJuGetIsOpen;
    public bool huDongIsOpen = true;
    public bool diTanMaiChuIsOpen = true;
    public bool zhuanPanIsOpen = true;
    public bool baoXiangIsOpen = true;
    public int baoXiangNum = 9;
    /// <summary>
    /// The entries add up to 215, so they are not shares of 100.
    /// </summary>
    public List<int> baoXiangGaiLv = new() { 5, 5, 20, 17, 17, 17, 17, 17, 100 };
    public List<int> baoXiangStarNum = new() { 20, 30, 50, 20, 30, 50, 80, 80 };
    public int baoXiangOpenNum = 3;
    public int baoXiangFreeOpenNum = 3;
    public int daoJuGetSteps = 3;
    public ShangYe3_ZhuanPanStar ZhuanPanStar = new();
}

public class ShangYe3_ZhuanPanStar
{
    public List<int> pisa = new() { 50, 100, 200, 500, 300, 50, 1000 };
}
