namespace Glamo.Scripts;

/// <summary>
/// The names of the figure's layer objects, grouped by region. It travels with the figure; the game
/// reads none of it while it runs.
/// </summary>
[Serializable]
public sealed partial class InitLayerName
{
    public string weipanglian = "", zuiba = "", fenbing = "", liangaoguang = "", bimaozz = "";
    public string[] bizigaoguang = [], biziyinying = [];
    public string[] saihong = [], kouhong = [], kouhongzhang = [], mianwen = [];
    public string[] huameiRight = [], huameiLeft = [];
    public string yanQiuRight = "", yanQiuLeft = "", yanBaiRight = "", yanBaiLeft = "", meitongoriginal = "";
    public string yanpiRight = "", yanpiLeft = "", biyanRight = "", biyanLeft = "", shuangyanpiRight = "", shuangyanpiLeft = "";
    public string toufaoriginal = "", yifuoriginal = "", shenghucha = "", qianhucha = "", paomo = "";
    public string[] bimao = [];
    public JiaJieMao jiajiemao = new();
    public YanYing yanying = new();
    public YanXian yanxian = new();
    public MianMo mianmo = new();
    public MianBu mianbu = new();
    public YanBu yanbu = new();
    public ZhuangShi zhuangshi = new();
}

/// <summary>False lashes: upper lashes on the half-open, open and closed eye, and lower lashes.</summary>
[Serializable]
public sealed class JiaJieMao
{
    public string[] shangbanzhengRight = [], shangbanzhengLeft = [], shangzhengRight = [], shangzhengLeft = [];
    public string[] sbiRight = [], sbiLeft = [], xiaRight = [], xiaLeft = [];
}

/// <summary>Eye shadow on the closed, half-open and open eye.</summary>
[Serializable]
public sealed class YanYing
{
    public string[] biyanyingRight = [], biyanyingLeft = [], banzhengyanyingRight = [], banzhengyanyingLeft = [];
    public string[] zhengdayanyingRight = [], zhengdayanyingLeft = [];
}

/// <summary>Eyeliner on the closed, half-open and open eye.</summary>
[Serializable]
public sealed class YanXian
{
    public string[] biyanxianRight = [], biyanxianLeft = [], banzhengyanxianRight = [], banzhengyanxianLeft = [];
    public string[] zhengdayanxianRight = [], zhengdayanxianLeft = [];
}

/// <summary>The face mask and what it treats.</summary>
[Serializable]
public sealed class MianMo
{
    public string mianmo = "";
    public int mianmoType;
    public string[] doukeng = [], wugou = [];
}

/// <summary>The face: pimples and concealer.</summary>
[Serializable]
public sealed class MianBu
{
    public string[] doudou = [], zhexia = [], zhexiablender = [];
}

/// <summary>The eye area: double lids, lenses and trimmed brows.</summary>
[Serializable]
public sealed class YanBu
{
    public string[] shuangyanpi = [], meitongRight = [], meitongLeft = [], xiumei = [];
}

/// <summary>What is worn: hair, clothes and ornaments.</summary>
[Serializable]
public sealed class ZhuangShi
{
    public string[] toufa = [], yifu = [], toushi = [], erhuan = [], xianglian = [], yanjing = [];
}
