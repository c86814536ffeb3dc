/*
 * Checks that an endless, oversized or stalled server answer ends like a time-out: the cached
 * configuration is used, its file stays unchanged and no error is logged. Each case also bounds
 * the memory allocated during the load.
 */
using System.Text;
using Engine.Core;
using Engine.Tests.Net;
using Xunit;

namespace Game.Tests.Config;

public sealed class HostileServerTests
{
    const int Remote = 41, Cached = 55;
    const long MemoryBound = 48L * 1024 * 1024;

    [Theory]
    [InlineData("an endless body")]
    [InlineData("a valid configuration over the cap")]
    [InlineData("a server that stalls")]
    public void A_hostile_answer_fails_like_a_time_out_and_the_cached_configuration_stays(string @case)
    {
        using var world = new ConfigWorld();
        var padding = new string('p', 2 * 1024 * 1024);
        // The oversized answer is valid JSON with a usable cool-down, so only its size of over 2
        // MiB can rule it out. The stalled one waits 60 seconds against a time-out of 3.
        var answer = @case switch
        {
            "an endless body" => new LoopbackServer.Answer(200, Encoding.UTF8.GetBytes(new string(' ', 16 * 1024)), Endless: true),
            "a valid configuration over the cap" => new LoopbackServer.Answer(200, Encoding.UTF8.GetBytes($"{{\"interstitialAdCd\":{Remote},\"pad\":\"{padding}\"}}")),
            _ => new LoopbackServer.Answer(200, Encoding.UTF8.GetBytes(ConfigWorld.MainConfig(Remote)), DelayMs: 60_000),
        };
        world.Server.Set(ConfigWorld.RemotePath, answer);
        Directory.CreateDirectory(Path.GetDirectoryName(world.CacheFile)!);
        File.WriteAllText(world.CacheFile, ConfigWorld.MainConfig(Cached));

        // Counts allocations of the whole process, server included. It starts after the padding
        // and the answer are built, so they don't use up the bound.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var mgr = world.Load(requestTimeout: 3f);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(Cached, mgr.ConfigModel.interstitialAdCd);
        Assert.Equal(ConfigWorld.MainConfig(Cached), File.ReadAllText(world.CacheFile));
        Assert.True(allocated < MemoryBound, $"{@case}: {allocated} bytes allocated");
        // The padding must not reach the log, so a refused body is not echoed there.
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("ppppppppppppppppppppppppppppppppppppp"));
        Assert.Empty(Log.Errors);
    }
}
