using System.Collections;
using System.Numerics;
using System.Text;
using Engine.Core;
using Engine.Frames;
using Engine.Storage;

namespace ADInsideUI_UI;

/// <summary>
/// The banner card: loads the data file (server, else the cached copy, else the built-in one), sets
/// the text and the tap, starts the media and grows into view once its own icon and its own GIF or
/// video have really loaded. Each card counts only its own media.
/// </summary>
public sealed partial class ADInsideUI : Behaviour
{
    public const int DefaultTimeout = 3;
    public const string VersionKey = "ADInsideUI_Version";
    const int MediaNeeded = 2;

    public string jsonPath = "";
    public int loadTimeout = DefaultTimeout;
    public bool isUseGif = true;
    public GifImage? m_gifImage;
    public UniIcon.UniIcon? m_uniIconImage;
    public UniVideo.UniVideo? m_uniVideo;

    /// <summary>Media of this card that loaded since it was last enabled.</summary>
    public int loadNum;
    public bool isLog = true;
    public bool isJudgeVersion;
    public string cachePath = "";
    public float t;
    public float timeScale = 0.5f;

    ADInsideUIData _adInsideUIData = new();
    string _systemLanguage = "";
    int _generation;

    /// <summary>The version of the last data set whose media all loaded.</summary>
    public static string ADInsideUIVersion
    {
        get => PlayerPrefs.GetString(VersionKey, "");
        set
        {
            PlayerPrefs.SetString(VersionKey, value);
            PlayerPrefs.Save();
        }
    }

    public string systemLanguage => _systemLanguage.Length > 0 ? _systemLanguage : _systemLanguage = Application.SystemLanguage;

    public ADInsideUIData Data => _adInsideUIData;

    /// <summary>The frame this card sits in; its events and countdown are this card's own.</summary>
    public ADInsideCtrl? Frame => GetComponentInParent<ADInsideCtrl>();

    protected override void Awake() => FindWidgets();

    protected override void OnEnable()
    {
        cachePath = Application.PersistentDataPath + "/";
        loadNum = 0;
        _generation++;
        Transform.LocalScale = Vector3.Zero;
        StartRoutine(loadAD(false));
    }

    protected override void Update()
    {
        if (loadNum < MediaNeeded) return;
        var s = Math.Clamp(t, 0f, 1f);
        // Depth stays 1: a flat scale would leave the card's matrix without an inverse for hit tests.
        Transform.LocalScale = new Vector3(s, s, 1f);
        t = Math.Min(1f, t + timeScale * Time.DeltaTime);
        if (!isLog) return;
        isLog = false;
        ADInsideUIVersion = _adInsideUIData.version;
        Log.Info("ADInsideUI_UI : 全部加载完毕，弹出广告");
    }

    public IEnumerator loadAD(bool reacquire) => LoadData(reacquire, skipCache: false);

    IEnumerator LoadData(bool reacquire, bool skipCache)
    {
        if (string.IsNullOrEmpty(jsonPath))
        {
            Log.Error("Json地址为空！！！");
            yield break;
        }
        Log.Info("===========");
        var address = jsonPath;
        var fromCache = false;
        // Without an asset server the address is a bare file name that no request can reach: asking
        // would only fail and warn on every screen, so the banner reads its cached or built-in copy at once.
        if (!reacquire && !jsonPath.Contains("://"))
        {
            Log.Info("ADInsideUI: no asset server set; the banner reads its cached or built-in data");
            reacquire = true;
        }
        if (reacquire)
        {
            var cached = PromoCache.PathFor(jsonPath);
            if (!skipCache && File.Exists(cached))
            {
                address = cached;
                fromCache = true;
                Log.Info("将从缓存读取" + address);
            }
            else if (PromoCache.ShippedPath(jsonPath) is { } shipped)
            {
                address = shipped;
                Log.Info("将从本地读取 : " + address);
            }
            else
            {
                Log.Warn("ADInsideUI: no cached or built-in banner data; the banner stays hidden");
                yield break;
            }
            address = Util.ToAdaptPlatform(address);
        }

        var request = new PromoRequest(address, loadTimeout, MediaLimits.DataBytes);
        yield return request;
        var text = request.Succeeded ? Encoding.UTF8.GetString(request.Bytes!).TrimStart('\uFEFF') : "";
        var data = request.Succeeded ? ADInsideUIData.Parse(text, address) : null;
        if (data == null)
        {
            if (!request.Succeeded) request.LogFailure("banner data");
            // A failed or unreadable answer falls back one step: the cached copy, then the built-in one.
            if (!reacquire) yield return LoadData(true, skipCache: false);
            else if (fromCache) yield return LoadData(true, skipCache: true);
            yield break;
        }

        _adInsideUIData = data;
        var stored = ADInsideUIVersion;
        isJudgeVersion = stored == data.version;
        if (!reacquire && !isJudgeVersion) PromoCache.Write(jsonPath, request.Bytes!);
        Log.Info("ADInsideUI : 线上版本为：" + data.version);
        Log.Info("ADInsideUI : 本地版本为：" + stored);
        Log.Info("ADInsideUI 获得的Json为 ： " + text);

        var chinese = IsChinese(systemLanguage);
        if (!SetText(chinese ? data.txtCN : data.txtEN))
            Log.Error(chinese ? "ADInsideUI的txtCN为空" : "ADInsideUI的txtEN为空");
        BindJump(() => UniBtnJumpApp.BtnJumpApp.JumpAppStore(data.appPath, data.txtEN,
            () => ADInsideConfigMgr.Instance?.btnJumpCallBack?.Invoke(Frame)));

        StartRoutine(ViewIconCoroutine());
        StartRoutine(isUseGif ? ViewGifCoroutine() : ViewVideo());
    }

    // The engine names every Chinese system by its script; all of them read the Chinese line.
    static bool IsChinese(string language) => language is "Chinese" or "ChineseSimplified" or "ChineseTraditional";

    /// <summary>Counts a medium for the load it belongs to; a medium of an earlier load does not count.</summary>
    Action MediumLoaded()
    {
        var generation = _generation;
        return () =>
        {
            if (generation == _generation) loadNum++;
        };
    }

    bool LoadFromServer => !isJudgeVersion;

    public IEnumerator ViewIconCoroutine()
    {
        Log.Info("===========开始加载Icon===========");
        if (m_uniIconImage == null) { Log.Warn("ADInsideUI: the card has no icon"); yield break; }
        yield return m_uniIconImage.SetIconFromUrlCoroutine(_adInsideUIData.iconPath, LoadFromServer, loadTimeout, MediumLoaded());
    }

    public IEnumerator ViewGifCoroutine()
    {
        Log.Info("===========开始加载GIF===========");
        if (m_gifImage == null) { Log.Warn("ADInsideUI: the card has no GIF picture"); yield break; }
        yield return m_gifImage.SetGifFromUrlCoroutine(_adInsideUIData.gifPath, LoadFromServer, loadTimeout, true, MediumLoaded());
    }

    public IEnumerator ViewVideo()
    {
        Log.Info("===========开始加载视频===========");
        if (m_uniVideo == null) { Log.Warn("ADInsideUI: the card has no video"); yield break; }
        yield return m_uniVideo.UseUrl(_adInsideUIData.gifPath, LoadFromServer, loadTimeout, MediumLoaded(), Frame);
    }
}
