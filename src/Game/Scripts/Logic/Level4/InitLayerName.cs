/// <summary>
/// The names of the layer objects of a face, grouped by region; each name is the object of the
/// <see cref="CharacteLayerMode"/> field of the same stem. Filled with the scene; the game reads none of
/// them while it runs.
/// </summary>
[Serializable]
public sealed class InitLayerName
{
    public string weipanglian = "";
    public string zuiba = "";
    public string fenbing = "";
    public string liangaoguang = "";
    public string[] bizigaoguang = [];
    public string[] biziyinying = [];
    public string bimaozz = "";
    public string[] saihong = [];
    public string[] kouhong = [];
    public string[] kouhongzhang = [];
    public string[] mianbuzhuangshi = [];
    public string[] toufa = [];
    public string[] toushi = [];
    public string[] erhuan = [];
    public string[] yanjing = [];
    public string[] xianglian = [];
    public string[] yifu = [];
    public string[] mianwen = [];
    public string[] huameiRight = [];
    public string[] huameiLeft = [];
    public string heiyanquanRight = "";
    public string youguanglian = "";
    public string heiyanquanLeft = "";
    public string heiyanquanTPRight = "";
    public string heiyanquanTPLeft = "";
    public string zuibuxiaci = "";
    public string toufapaomo = "";
    public string zangtoufa = "";
    public string heitou = "";
    public string heitoumk = "";
    public string heitoutie = "";
    public string xifagao = "";
    public string srZaLuanMeiMao_Left = "";
    public string srZaLuanMeiMao_Right = "";
    public string zuibuchungao = "";
    public string yanQiuRight = "";
    public string meitongoriginal = "";
    public string yanQiuLeft = "";
    public string yanBaiRight = "";
    public string yanBaiLeft = "";
    public string yanpiRight = "";
    public string yanpiLeft = "";
    public string biyanRight = "";
    public string biyanLeft = "";
    public string shuangyanpiRight = "";
    public string shuangyanpiLeft = "";
    public string toufaoriginal = "";
    public string yifuoriginal = "";
    public string shenghucha = "";
    public string qianhucha = "";
    public string paomo = "";
    public string yanbumaskzd = "";
    public string yanbumaskbz = "";
    public string[] bimao = [];
    public JiaJieMao jiajiemao = new();
    public YanYing yanying = new();
    public YanXian yanxian = new();
    public MianMo mianmo = new();
    public ZhuangShi zhuangshi = new();
    public MianBu mianbu = new();
    public YanBu yanbu = new();
}

/// <summary>False lashes: upper lashes on the half-open, open and closed eye, and lower lashes.</summary>
[Serializable]
public sealed class JiaJieMao
{
    public string[] shangbanzhengRight = [];
    public string[] shangbanzhengLeft = [];
    public string[] shangzhengRight = [];
    public string[] shangzhengLeft = [];
    public string[] sbiRight = [];
    public string[] sbiLeft = [];
    public string[] xiaRight = [];
    public string[] xiaLeft = [];
}

/// <summary>The face mask and what it treats.</summary>
[Serializable]
public sealed class MianMo
{
    public string mianmo = "";
    public int mianmoType;
    public string[] doukeng = [];
    public string[] wugou = [];
}

/// <summary>The face: pimples and concealer.</summary>
[Serializable]
public sealed class MianBu
{
    public string[] doudou = [];
    public string[] zhexia = [];
    public string[] zhexiablender = [];
}

/// <summary>Eye shadow on the closed, half-open and open eye.</summary>
[Serializable]
public sealed class YanYing
{
    public string[] biyanyingRight = [];
    public string[] biyanyingLeft = [];
    public string[] banzhengyanyingRight = [];
    public string[] banzhengyanyingLeft = [];
    public string[] zhengdayanyingRight = [];
    public string[] zhengdayanyingLeft = [];
}

/// <summary>The eye area: double lids, lenses and trimmed brows.</summary>
[Serializable]
public sealed class YanBu
{
    public string[] shuangyanpi = [];
    public string[] meitongRight = [];
    public string[] meitongLeft = [];
    public string[] xiumei = [];
}

/// <summary>Eyeliner on the half-open, open and closed eye.</summary>
[Serializable]
public sealed class YanXian
{
    public string[] banzhengyanxianRight = [];
    public string[] banzhengyanxianLeft = [];
    public string[] zhengdayanxianRight = [];
    public string[] zhengdayanxianLeft = [];
    public string[] biyanxianRight = [];
    public string[] biyanxianLeft = [];
}

/// <summary>Decoration: face decorations, hair, ornaments, jewellery, clothes and face patterns.</summary>
[Serializable]
public sealed class ZhuangShi
{
    public string[] mianbuzhuangshi = [];
    public string[] toufa = [];
    public string[] toushi = [];
    public string[] erhuan = [];
    public string[] yanjing = [];
    public string[] xianglian = [];
    public string[] yifu = [];
    public string[] mianwen = [];
}
