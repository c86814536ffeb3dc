/*
 * Pins down how ConfigModel.FromJson treats imperfect JSON. One table gives a text, a field to
 * read back and whether a warning is expected; Read fetches the field by reflection and Show turns
 * it into comparable text. Other tests cover texts that must throw, and the count of known and
 * taken keys that tells a partly usable answer from a useless one.
 */
using System.Text.Json;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Config;

public sealed class ReadingRulesTests : IDisposable
{
    readonly TestDriver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Lists are flattened recursively and joined with commas, so an empty list shows as empty
    /// text. Strings are kept out because they also enumerate, as characters. The invariant culture
    /// keeps 0.25 from turning into "0,25".
    /// </summary>
    static string Show(object? v) => v is System.Collections.IEnumerable e and not string
        ? string.Join(",", e.Cast<object>().Select(Show))
        : Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture) ?? "null";

    /// <summary>
    /// A value of the wrong type leaves the default and warns, while an unknown key is skipped
    /// silently. Key names ignore case, and the last of two equal keys wins. List items are added
    /// to the defaults: starMultipleCount starts as 2,3,5,3,2 and gains 4,6,8. A bad list item is
    /// dropped alone, so [1,"x",3] reads as 1,3.
    /// </summary>
    public static TheoryData<string, string, string, bool> Rules => new()
    {
        // JSON text, field read back, expected value, whether a warning is logged
        { "{\"showInter\":0}", "showInter", "0", false },
        { "{\"SHOWINTER\":0}", "showInter", "0", false },
        { "{\"showInter\":\"yes\",\"showBanner\":0}", "showInter", "1", true },
        { "{\"showInter\":\"yes\",\"showBanner\":0}", "showBanner", "0", true },
        { "{\"interstitialAdCd\":1.5}", "interstitialAdCd", "15", true },
        { "{\"interstitialAdCd\":null}", "interstitialAdCd", "15", true },
        { "{\"popupAppReview\":1}", "popupAppReview", "False", true },
        { "{\"nothingLikeThis\":1,\"showReward\":0}", "showReward", "0", false },
        { "{\"TicketsData\":{\"rewardAddStarCount\":10}}", "TicketsData.rewardAddStarCount", "10", false },
        { "{\"TicketsData\":{\"rewardAddStarCount\":10}}", "TicketsData.miniGameTicketsResumeRate", "180", false },
        { "{\"TicketsData\":{\"starMultipleCount\":[4,6,8]}}", "TicketsData.starMultipleCount", "2,3,5,3,2,4,6,8", false },
        { "{\"shangYe3\":{\"ZhuanPanStar\":{\"pisa\":[1]}}}", "shangYe3.ZhuanPanStar.pisa", "50,100,200,500,300,50,1000,1", false },
        { "{\"TicketsData\":5}", "TicketsData.rewardAddStarCount", "699", true },
        { "{\"ADInside\":{\"insideTime\":[7,8]}}", "ADInside.insideTime", "7,8", false },
        { "{\"ADInside\":{\"insideDelay\":9}}", "ADInside.insidePosition", "0,1,2,3", false },
        { "{\"CareGameOrder\":[1,\"x\",3]}", "CareGameOrder", "1,3", true },
        { "{\"FurnishNumbers\":{\"a\":1}}", "FurnishNumbers", "", true },
        { "{\"rewardEcpmDaDianConfigs\":[{\"count\":3}]}", "rewardEcpmDaDianConfigs.0.hour", "24", false },
        { "{\"rewardEcpmDaDianConfigs\":[{\"count\":3}]}", "rewardEcpmDaDianConfigs.0.count", "3", false },
        { "{\"adEcpmDaDianConfigs\":[{\"hour\":2,\"ecpmSum\":9}]}", "adEcpmDaDianConfigs.0.ecpmSum", "9", false },
        { "{\"MiniGameLevelOrder\":[[3,1],[2]]}", "MiniGameLevelOrder.1", "2", false },
        { "{\"allTestGroup\":[{\"testid\":\"b\",\"ratio\":0.25}]}", "allTestGroup.0.Ratio", "0.25", false },
        { "{\"AttributionChannelAntiAddictionControls\":{\"other\":true,\"ads\":false,\"ads\":true}}", "AttributionChannelAntiAddictionControls.ads", "True", false },
        { "{\"allOpenAntiAddictionChannels\":[\"x\",\"y\"]}", "allOpenAntiAddictionChannels", "x,y", false },
        { "{\"reviewState\":1}", "reviewState", "ReviewPass", false },
        { "{\"APPVersion\":\"2.0\"}", "appVersion", "2.0", false },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_configuration_is_read_leniently(string json, string path, string expected, bool warns)
    {
        var model = ConfigModel.FromJson(json);
        Assert.Equal(expected, Show(Read(model, path)));
        Assert.Equal(warns, Log.Entries.Any(e => e.Level == LogLevel.Warning));
    }

    [Theory]
    [InlineData("[1,2]")]
    [InlineData("<html>")]
    [InlineData("")]
    [InlineData("{\"showInter\":")]
    public void A_text_that_is_not_a_JSON_object_fails(string text)
    {
        // ThrowsAny also accepts exceptions derived from JsonException, which the JSON reader
        // throws for malformed text.
        Assert.ThrowsAny<JsonException>(() => ConfigModel.FromJson(text));
    }

    /// <summary>
    /// A key counts as taken once something in it was usable: [1,"x"] counts, ["x","y"] doesn't. An
    /// empty list or object of the right kind counts too, giving 2 and 2 in the fifth row.
    /// </summary>
    [Theory]
    [InlineData("{\"showInter\":0,\"nothingLikeThis\":1}", 1, 1)]
    [InlineData("{\"showInter\":\"yes\",\"showBanner\":0}", 2, 1)]
    [InlineData("{\"showInter\":\"yes\",\"CareGameOrder\":[\"x\",\"y\"],\"TicketsData\":{\"rewardAddStarCount\":\"z\"}}", 3, 0)]
    [InlineData("{\"CareGameOrder\":[1,\"x\"]}", 1, 1)]
    [InlineData("{\"CareGameOrder\":[],\"TicketsData\":{}}", 2, 2)]
    [InlineData("{\"nothingLikeThis\":1}", 0, 0)]
    [InlineData("{}", 0, 0)]
    public void The_count_tells_known_keys_from_keys_taken(string json, int known, int taken)
    {
        ConfigModel.FromJson(json, out var count);
        Assert.Equal(new FillCount(known, taken), count);
    }

    /// <summary>Walks a dotted path of fields, list indexes and map keys.</summary>
    static object? Read(object? node, string path)
    {
        foreach (var part in path.Split('.'))
        {
            // Maps and lists are tried first; anything else is read as a public field whose name
            // must match in case. For "allTestGroup.0.Ratio" the walk goes from the field to item
            // 0 and then to its Ratio, although the JSON spells it "ratio".
            node = node switch
            {
                System.Collections.IDictionary map => map[part],
                System.Collections.IList list => list[int.Parse(part)],
                _ => node!.GetType().GetField(part)!.GetValue(node),
            };
        }
        return node;
    }
}
