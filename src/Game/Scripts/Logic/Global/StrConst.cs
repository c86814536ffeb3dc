/*
 * Gives classes derived from it a shared vocabulary of string keys, which they can use without a
 * qualifier. The class holds no state and runs no logic of its own; it is abstract, so only a
 * derived component can be attached. Being const, the values can serve as case labels and
 * attribute arguments, and they are copied into the code that uses them, so a changed value
 * reaches another assembly only when that is rebuilt.
 */
using Engine.Core;

namespace Logic.Global;

/// <summary>The component base of screens, carrying the system's name constants: channels, mini games and care tools.</summary>
public abstract class StrConst : Behaviour
{
    public const string GoogleAndroid = "GoogleAndroid";
    /// <summary>
    /// Also contained in GoogleAndroid and Android233, so compare whole strings; a prefix or
    /// substring test would match more than one.
    /// </summary>
    public const string Android = "Android";
    public const string Android233 = "Android233";
    public const string HaiWaiIOS = "HaiWaiIOS";
    public const string iOS = "iOS";
    public const string Amazon = "Amazon";
    public const string PackMaster = "PackMaster";
    public const string StorageStory = "StorageStory";
    public const string BaleGame = "BaleGame";
    public const string MaoZhan = "MaoZhan";
    public const string Glamo = "Glamo";
    /// <summary>
    /// The one value that differs from its constant's name: it starts with a small d, and ordinal
    /// comparison with "DiTan" fails.
    /// </summary>
    public const string DiTan = "diTan";
    public const string Merge = "Merge";
    public const string BiZiGaoGuang = "BiZiGaoGuang";
    public const string DianDongGuaDao = "DianDongGuaDao";
    public const string ErHuan = "ErHuan";
    public const string FenBing = "FenBing";
    public const string FenCiZhen = "FenCiZhen";
    public const string FenCiHuan = "FenCiHuan";
    public const string GuaDao = "GuaDao";
    public const string HeiTou = "HeiTou";
    public const string HuaMei = "HuaMei";
    public const string JiaJieMao = "JiaJieMao";
    public const string KouHong = "KouHong";
    public const string LianGaoGuang = "LianGaoGuang";
    public const string MeiTong = "MeiTong";
    public const string MeiZhuangDan = "MeiZhuangDan";
    public const string MianMo = "MianMo";
    public const string NieZi = "NieZi";
    public const string PaoMo = "PaoMo";
    public const string RuShuangMianMoTool = "RuShuangMianMoTool";
    public const string SaiHong = "SaiHong";
    public const string ShuangYanPi = "ShuangYanPi";
    public const string TouFa = "TouFa";
    public const string TouShi = "TouShi";
    public const string XiangLian = "XiangLian";
    public const string XiuMeiDao = "XiuMeiDao";
    public const string XiuZhengLianXing = "XiuZhengLianXing";
    public const string YanJing = "YanJing";
    public const string YanYing = "YanYing";
    public const string YanXian = "YanXian";
    public const string YiFu = "YiFu";
    public const string ZheXia = "ZheXia";
    public const string ZheXiaBlender = "ZheXiaBlender";
    /// <summary>
    /// The start of the next two values as well, so StartsWith on it matches all three.
    /// </summary>
    public const string HeiYanQuan = "HeiYanQuan";
    public const string HeiYanQuanTiePian = "HeiYanQuanTiePian";
    public const string HeiYanQuanToMo = "HeiYanQuanToMo";
    public const string PiFuHuLi = "PiFuHuLi";
    public const string ZuiBuHuLi = "ZuiBuHuLi";
    public const string XiTou = "XiTou";
    public const string RanTou = "RanTou";
    public const string PianMianMo = "PianMianMo";
    public const string MianWen = "MianWen";
}
