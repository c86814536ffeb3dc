using System.Text.Json;
using Core.Extension;
using Engine.Assets;
using Engine.Core;

namespace Logic.LittleGame.MaoZhan;

/// <summary>
/// The felting game's settings and the models file's text. The first one made is kept for the whole
/// run; a later copy (the module scene loaded again on the next visit) removes itself at once.
/// </summary>
public sealed class Config : KeptSingletonMono<Config>
{
    public const string ModelsFile = "GameConfigs/MaoZhan/models_cn.json";

    public int goldNumber;
    public bool shouldShowADS = true;
    public int goldReward;
    public float defaultSpeed = 1f;
    public float defaultRange = 1f;
    public string? modelsText;
    public int interstitailInterval;
    public int goldNumAdd;
    public int firstLevelShowInterstitial = 1;
    public int levelSpacing = 2;
    public bool meshPanelShowInterstitial = true;
    public bool finishPanelShowInterstitial = true;
    public int mypics_content_isshow = 1;

    /// <summary>Set when the models file could not be had; the felting scene stops waiting for it.</summary>
    public bool ModelsMissing { get; private set; }

    protected override void Start()
    {
        if (!IsDuplicate && modelsText == null) RequestModelsConfigData();
    }

    public void RequestModelsConfigData() =>
        ResMgr.LoadAssetAsync<TextAsset>(ModelsFile, text =>
        {
            if (text == null)
            {
                ModelsMissing = true;
                Log.Error($"MaoZhan: the models file '{ModelsFile}' did not load");
            }
            else modelsText = text.Text;
        });

    /// <summary>
    /// Settings from a JSON object, keys as the members' names; truth values are whole numbers, any but 0
    /// meaning true. The strength, the finish panel's switch and the models text are not among them.
    /// </summary>
    public void ReadSettings(JsonElement o)
    {
        if (o.ValueKind != JsonValueKind.Object) return;
        goldNumber = Int(o, nameof(goldNumber), goldNumber);
        shouldShowADS = Int(o, nameof(shouldShowADS), shouldShowADS ? 1 : 0) != 0;
        goldReward = Int(o, nameof(goldReward), goldReward);
        defaultSpeed = o.TryGetProperty(nameof(defaultSpeed), out var s) && s.ValueKind == JsonValueKind.Number ? s.GetSingle() : defaultSpeed;
        interstitailInterval = Int(o, nameof(interstitailInterval), interstitailInterval);
        goldNumAdd = Int(o, nameof(goldNumAdd), goldNumAdd);
        firstLevelShowInterstitial = Int(o, nameof(firstLevelShowInterstitial), firstLevelShowInterstitial);
        levelSpacing = Int(o, nameof(levelSpacing), levelSpacing);
        meshPanelShowInterstitial = Int(o, nameof(meshPanelShowInterstitial), meshPanelShowInterstitial ? 1 : 0) != 0;
        mypics_content_isshow = Int(o, nameof(mypics_content_isshow), mypics_content_isshow);
    }

    static int Int(JsonElement o, string key, int fallback) =>
        o.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : fallback;
}
