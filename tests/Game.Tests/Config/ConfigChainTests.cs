/*
 * Checks which copy of the main configuration ConfigMgr ends up using, and what its cache file
 * holds afterwards. ConfigWorld supplies the folders and a loopback server; a test plants copies
 * there, runs the load and reads interstitialAdCd to see which copy won. A failed request leads to
 * the cache, then the local copy, then the built-in one, while an answer that arrives but can't be
 * used leads straight to the built-in copy. The remaining tests cover a damaged cache, missing
 * files and the moment the load counts as finished.
 */
using Core.Mgr;
using Engine.Core;
using Xunit;

namespace Game.Tests.Config;

public sealed class ConfigChainTests
{
    /// <summary>
    /// The values must stay distinct, because the cool-down is the only sign of which copy was
    /// read. InCode is the model's own default, seen when no file supplies a value.
    /// </summary>
    const int Local = 22, BuiltIn = 33, Remote = 41, Cached = 55, InCode = 15;

    public enum Server { Ok, Error500, Slow, Garbage, WrongTypes, Down, NoSetting }

    /// <summary>
    /// Rows with the same server state differ in the cache or the local copy, to show which one is
    /// next in line. For example, Error500 gives 55 with a cache, 22 without one, and 33 when the
    /// local copy is also damaged or absent.
    /// </summary>
    public static TheoryData<string, Server, bool, string?, int, int?> Chains => new()
    {
        // case, server, cache present, local copy (null: none), expected cool-down, expected cache afterwards (null: no file)
        { "remote ok is used and cached", Server.Ok, false, "good", Remote, Remote },
        { "remote ok replaces an old cache", Server.Ok, true, "good", Remote, Remote },
        { "remote 500 without cache reads the local copy", Server.Error500, false, "good", Local, null },
        { "remote 500 with cache reads the cache", Server.Error500, true, "good", Cached, Cached },
        { "time-out reads the cache", Server.Slow, true, "good", Cached, Cached },
        { "time-out without cache reads the local copy", Server.Slow, false, "good", Local, null },
        { "garbage falls back to the built-in copy and keeps the cache", Server.Garbage, true, "good", BuiltIn, Cached },
        { "garbage without cache writes none", Server.Garbage, false, "good", BuiltIn, null },
        { "an answer of only wrong types is used for nothing and keeps the cache", Server.WrongTypes, true, "good", BuiltIn, Cached },
        { "an answer of only wrong types writes no cache", Server.WrongTypes, false, "good", BuiltIn, null },
        { "no server reads the local copy", Server.Down, false, "good", Local, null },
        { "no server setting reads the local copy", Server.NoSetting, false, "good", Local, null },
        { "no cache and a damaged local copy take the built-in copy", Server.Error500, false, "damaged", BuiltIn, null },
        { "no cache and no local copy take the built-in copy", Server.Error500, false, null, BuiltIn, null },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void The_main_configuration_walks_its_chain(string @case, Server server, bool cache, string? local, int expectedCd, int? expectedCache)
    {
        using var world = new ConfigWorld(withServerSetting: server != Server.NoSetting);
        switch (server)
        {
            case Server.Ok: world.Server.Set(ConfigWorld.RemotePath, 200, ConfigWorld.MainConfig(Remote)); break;
            case Server.Error500: world.Server.Set(ConfigWorld.RemotePath, 500, "oops"); break;
            // The answer is good but comes after 3 seconds, while the load below waits only 0.4
            // seconds in this case.
            case Server.Slow: world.Server.Set(ConfigWorld.RemotePath, 200, ConfigWorld.MainConfig(Remote), delayMs: 3000); break;
            case Server.Garbage: world.Server.Set(ConfigWorld.RemotePath, 200, "<html>gateway</html>"); break;
            // Valid JSON whose keys are all known but hold values of the wrong type, so nothing
            // can be taken from it. That separates this case from Garbage, which doesn't parse at
            // all.
            case Server.WrongTypes: world.Server.Set(ConfigWorld.RemotePath, 200, "{\"interstitialAdCd\":\"41\",\"showInter\":[0],\"CareGameOrder\":[\"a\"],\"TicketsData\":7}"); break;
            // Closes the server while its address stays in the settings, so the request is made
            // and fails. The world disposes the server again at the end, so its Dispose must bear
            // a second call.
            case Server.Down: world.Server.Dispose(); break;
        }
        if (cache)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(world.CacheFile)!);
            File.WriteAllText(world.CacheFile, ConfigWorld.MainConfig(Cached));
        }
        // The damaged text is cut off after a comma, so it fails to parse instead of merely
        // lacking a value.
        if (local != null)
            File.WriteAllText(Path.Combine(world.LocalDir, ConfigMgr.MainConfigName), local == "good" ? ConfigWorld.MainConfig(Local) : "{\"interstitialAdCd\": 7,");
        File.WriteAllText(Path.Combine(world.BuiltInDir, "MurmelMainConfig.json"), ConfigWorld.MainConfig(BuiltIn));

        var mgr = world.Load(requestTimeout: server == Server.Slow ? 0.4f : 10f);

        Assert.True(mgr.IsLoadEnd, @case);
        Assert.Equal(expectedCd, mgr.ConfigModel.interstitialAdCd);
        // Comparing the whole text shows that a good answer is cached as received and that an
        // unusable one leaves the old cache untouched.
        if (expectedCache == null) Assert.False(File.Exists(world.CacheFile), @case);
        else Assert.Equal(ConfigWorld.MainConfig(expectedCache.Value), File.ReadAllText(world.CacheFile));
        if (server == Server.NoSetting) Assert.Empty(world.Server.Requests);
        if (server == Server.WrongTypes) Assert.Single(Log.Entries, e => e.Message.Contains("used for nothing"));
        // Falling back is normal operation: none of these cases may log an error.
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_damaged_cache_is_reported_and_the_built_in_copy_is_used()
    {
        using var world = new ConfigWorld();
        world.Server.Set(ConfigWorld.RemotePath, 500, "oops");
        Directory.CreateDirectory(Path.GetDirectoryName(world.CacheFile)!);
        File.WriteAllText(world.CacheFile, "{\"interstitialAdCd\"");
        // A good local copy is present on purpose: a cache that exists but can't be parsed leads
        // to the built-in copy, not to this one.
        File.WriteAllText(Path.Combine(world.LocalDir, ConfigMgr.MainConfigName), ConfigWorld.MainConfig(Local));
        File.WriteAllText(Path.Combine(world.BuiltInDir, "MurmelMainConfig.json"), ConfigWorld.MainConfig(BuiltIn));

        var mgr = world.Load();

        Assert.Equal(BuiltIn, mgr.ConfigModel.interstitialAdCd);
        Assert.True(Log.Contains("UnityExceptionReport"));
        // The path is logged inside JSON, where each backslash is doubled.
        Assert.True(Log.Contains("\"LoadPath\":\"" + world.CacheFile.Replace("\\", "\\\\")));
    }

    [Fact]
    public void Start_up_finishes_with_in_code_defaults_when_every_copy_is_missing()
    {
        using var world = new ConfigWorld(withServerSetting: false);
        // Removes the room and language tables ConfigWorld wrote. No main configuration was
        // written either, so no file is left to read.
        foreach (var f in Directory.GetFiles(world.LocalDir).Concat(Directory.GetFiles(world.BuiltInDir))) File.Delete(f);

        var mgr = world.Load();

        Assert.True(mgr.IsLoadEnd);
        Assert.Equal(InCode, mgr.ConfigModel.interstitialAdCd);
        // One error for each of the four room tables, whose entries in allZhXList then stay null.
        Assert.Equal(4, Log.Errors.Count(e => e.Message.Contains("ZhXData_")));
        Assert.Contains(Log.Errors, e => e.Message.Contains("Config/MultiLanguage is missing"));
        Assert.All(mgr.allZhXList, Assert.Null);
    }

    [Fact]
    public void Loaded_is_reported_only_after_the_sixth_file()
    {
        using var world = new ConfigWorld();
        // The delay holds back the main file, so after three frames the load must still be open
        // whatever the room and language tables have done.
        world.Server.Set(ConfigWorld.RemotePath, 200, ConfigWorld.MainConfig(Remote), delayMs: 400);
        var mgr = ConfigMgr.Ins;
        var routine = RoutineHost.Current.StartRoutine(mgr.OnInit());
        world.Driver.RunFrames(3);
        Assert.False(mgr.IsLoadEnd);
        Assert.False(routine.IsDone);
        Engine.Tests.Net.LoopbackServer.RunUntil(world.Driver, () => routine.IsDone);
        Assert.True(mgr.IsLoadEnd);
        Assert.True(Log.Contains("action = gamestep,[{\"position\":\"config\""));
    }

    [Fact]
    public void Until_the_main_file_is_parsed_the_model_holds_in_code_defaults_with_empty_orders()
    {
        using var world = new ConfigWorld();
        // Read before OnInit has been started, so the values come from the model itself.
        var model = ConfigMgr.Ins.ConfigModel;
        Assert.Empty(model.CareGameOrder);
        Assert.Empty(model.MiniGameLevelOrder);
        Assert.Equal(15, model.interstitialAdCd);
    }
}
