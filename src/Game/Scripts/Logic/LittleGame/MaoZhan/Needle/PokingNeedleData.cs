using Core.Extension;
using Engine.Assets;
using Engine.Core;

namespace Logic.LittleGame.MaoZhan.Needle;

/// <summary>The needle list, read from the needle file as soon as this holder is made.</summary>
public sealed class PokingNeedleData : SingletonMono<PokingNeedleData>
{
    public const string NeedleFile = "GameConfigs/MaoZhan/pn_Models.json";

    public List<PokingNeedleInfo> pn_Models = new();
    public List<int> unlockLevel = new();

    /// <summary>True once the file has been read (or found missing): the list is final.</summary>
    public bool IsLoaded { get; private set; }
    Action? _whenLoaded;

    public int TotalItemCount => pn_Models.Count;

    public PokingNeedleInfo? GetItemDataByIndex(int index) => index >= 0 && index < pn_Models.Count ? pn_Models[index] : null;

    protected override void Awake()
    {
        base.Awake();
        ResMgr.LoadAssetAsync<TextAsset>(NeedleFile, text =>
        {
            if (text == null) Log.Error($"MaoZhan: the needle list '{NeedleFile}' did not load; only the default needle strength is used");
            else pn_Models = PokingNeedleInfo.ParseList(text.Text, NeedleFile);
            IsLoaded = true;
            var then = _whenLoaded;
            _whenLoaded = null;
            then?.Invoke();
        });
    }

    /// <summary>Runs <paramref name="then"/> now when the list is read, else as soon as it is.</summary>
    public void WhenLoaded(Action then)
    {
        if (IsLoaded) then();
        else _whenLoaded += then;
    }
}
