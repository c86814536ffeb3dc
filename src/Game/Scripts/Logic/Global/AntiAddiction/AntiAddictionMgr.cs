using System.Collections;
using System.Numerics;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using TuvoSDK;

namespace Logic.Global;

/// <summary>
/// The real-name gate: decides at start-up whether this device must pass a verification before
/// play, shows the form where it must, and shows the age notice on request.
/// </summary>
public sealed class AntiAddictionMgr : Behaviour
{
    public const string CertifictionKey = "UI/AntiAddiction/CertifictionPanel.prefab";
    public const string WarningKey = "UI/AntiAddiction/WarningPanel.prefab";

    public static AntiAddictionMgr? Ins;

    /// <summary>Whether the gate applies here; screens show their age-hint buttons while it is true.</summary>
    public static bool IsShowAntiAddiction = true;

    public static Action? OnFinishCertification;

    public GameObject? cetifictionPrefeb;
    public GameObject? warningPrefeb;
    public CertifictionPanel? certifiction;
    public WarningPanel? warning;

    /// <summary>An optional healthy-gaming notice of the scene, shown while the gate applies.</summary>
    public GameObject? objHealthyGame;

    static AntiAddictionMgr() => Engine.Core.Lifecycle.OnReset(() =>
    {
        Ins = null;
        IsShowAntiAddiction = true;
        OnFinishCertification = null;
    });

    protected override void Awake()
    {
        if (Ins.Alive()) return;
        Ins = this;
        // Under the start-up root the root decides when it is kept; on its own the gate keeps itself.
        if (Transform.Parent == null) GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Ins, this)) Ins = null;
    }

    /// <summary>
    /// Decides in its first step. Where the gate does not apply the callback runs at once; where it
    /// does, the form is shown and the callback waits for an adult answer.
    /// </summary>
    public static IEnumerator CheckCertification(Action finishCb)
    {
        OnFinishCertification = finishCb;
        bool applies;
        if (AppConst.IsIOS) applies = AttributionChannelMgr.GetIsShowAntiAddiction();
        else if (AppConst.IsAndroid) applies = ConfigMgr.Ins.ConfigModel.allOpenAntiAddictionChannels.Contains(ToolsManager.GetChannelName());
        else
        {
            IsShowAntiAddiction = false;
            finishCb();
            yield break;
        }
        IsShowAntiAddiction = applies;
        if (!applies)
        {
            finishCb();
            yield break;
        }
        var mgr = Ins.Alive() ? Ins! : new GameObject(nameof(AntiAddictionMgr)).AddComponent<AntiAddictionMgr>();
        if (mgr.objHealthyGame != null) mgr.objHealthyGame.SetActive(true);
        // A verified adult goes on in this very frame, without the form.
        if (addictionData.getAdult() == 1)
        {
            Finish();
            yield break;
        }
        yield return mgr.ShowCertification();
    }

    IEnumerator ShowCertification()
    {
        if (cetifictionPrefeb == null)
        {
            var load = AssetRegistry.LoadAssetAsync<GameObject>(CertifictionKey);
            yield return load;
            cetifictionPrefeb = load.Result;
        }
        if (cetifictionPrefeb == null)
        {
            Log.Error($"The real-name form {CertifictionKey} could not be made; play stays closed");
            yield break;
        }
        var go = GameObject.Instantiate(cetifictionPrefeb, Vector3.Zero, Quaternion.Identity, null);
        GameObject.DontDestroyOnLoad(go);
        certifiction = go.GetComponent<CertifictionPanel>();
        certifiction?.Init();
        certifiction?.ShowPanel();
    }

    /// <summary>Runs the finish callback once.</summary>
    internal static void Finish()
    {
        var cb = OnFinishCertification;
        OnFinishCertification = null;
        cb?.Invoke();
    }

    public void ShowWarning() => StartRoutine(MakeWarning());

    IEnumerator MakeWarning()
    {
        if (warningPrefeb == null)
        {
            var load = AssetRegistry.LoadAssetAsync<GameObject>(WarningKey);
            yield return load;
            warningPrefeb = load.Result;
        }
        if (warningPrefeb == null) yield break;
        warning = GameObject.Instantiate(warningPrefeb, Vector3.Zero, Quaternion.Identity, null).GetComponent<WarningPanel>();
    }
}
