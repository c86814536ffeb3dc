using Core.Extension;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Sdk;
using Logic.Global;

namespace Game.Tests.Gate;

/// <summary>A headless game on the domestic Android channel, with the gate's settings pointing at a local service.</summary>
internal sealed class GateFixture : IDisposable
{
    public const string Secret = "0123456789abcdef0123456789abcdef";
    public const string Package = "com.murmel.salon";
    public const string Channel = "desktop";

    public readonly SdkFixture Sdk;
    public readonly VerifyServer Server = new();
    public readonly List<string> Tips = new();
    public int Finished;

    public GateFixture(string channelMacro = "Android", bool channelListed = true, string? host = null)
    {
        Sdk = new SdkFixture();
        AssetBuilderAttribute.RegisterAll(typeof(GameSetup).Assembly);
        var s = Settings.Current;
        s.Set(CertifictionPanel.SettingHost, host ?? Server.Host);
        s.Set(CertifictionPanel.SettingAndroidPackage, Package);
        s.Set(CertifictionPanel.SettingAndroidSecret, Secret);
        AppConst.ChannelMacro = channelMacro;
        if (channelListed) ConfigMgr.Ins.ConfigModel.allOpenAntiAddictionChannels.Add(Channel);
        Util.TipsWindow = Tips.Add;
    }

    public TestDriver Driver => Sdk.Driver;

    /// <summary>Runs the start-up decision as the start-up root does, on a host object of its own.</summary>
    public void Check()
    {
        var host = new GameObject("Root").AddComponent<RoutineHost>();
        host.StartRoutine(AntiAddictionMgr.CheckCertification(() => Finished++));
    }

    public CertifictionPanel Panel => AntiAddictionMgr.Ins?.certifiction ?? throw new InvalidOperationException("no form was made");

    /// <summary>Opens the form and waits until it stands.</summary>
    public CertifictionPanel Open()
    {
        Check();
        Driver.RunUntil(() => AntiAddictionMgr.Ins?.certifiction != null, 30, "the form");
        Driver.RunSeconds(0.6f);
        return Panel;
    }

    /// <summary>Types into the form, submits, and waits for the answer.</summary>
    public void Submit(string name = "张三", string id = "11010519491231002X")
    {
        var p = Panel;
        p.nameInput!.Value = name;
        p.idInput!.Value = id;
        p.submit();
        // The answer comes from another thread: wait in real time, not in a count of fast headless frames.
        Engine.Tests.Net.LoopbackServer.RunUntil(Driver, () => p.IsDestroyed || !p.loading!.ActiveSelf, 15, "the answer");
    }

    public void Dispose()
    {
        Server.Dispose();
        Sdk.Dispose();
    }
}
