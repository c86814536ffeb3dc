/*
 * Checks the card rules of the cosmetics steps without booting the game: how a layer name, step,
 * index and role number choose an icon's atlas and sprite, and how picked cards are recorded and
 * written to a saved buffer of fixed length. The tests call GlamoCardRules directly with plain
 * strings and arrays, so they need no fixture and no order among themselves.
 */
using Glamo.Scripts.Tool;
using Xunit;

namespace Game.Tests.Cosmetics;

public class GlamoCardRulesTests
{
    [Theory]
    [InlineData("own look", "kouhong_red", "KouHong", 2, true, GlamoIconAtlas.Native, "kouhong2")]
    [InlineData("shared look", "ty_15_lip", "KouHong", 0, true, GlamoIconAtlas.Shared, "ty_lip")]
    [InlineData("shared look of another role keeps its number", "ty_16_lip", "KouHong", 0, true, GlamoIconAtlas.Shared, "ty_16_lip")]
    [InlineData("seasonal shared look", "ty_15_sd_ribbon", "TouShi", 4, true, GlamoIconAtlas.Seasonal, "sd_ribbon")]
    [InlineData("seasonal own look", "toushi_sd_star", "TouShi", 3, true, GlamoIconAtlas.Seasonal, "toushi_sd_star")]
    [InlineData("ty_nv is an own look", "ty_nv_hair", "TouFa", 1, true, GlamoIconAtlas.Native, "toufa1")]
    public void A_layer_name_picks_the_atlas_and_the_icon(string because, string layer, string step, int index, bool seasonal, GlamoIconAtlas atlas, string sprite)
    {
        // The role number is fixed at 15, so ty_15_lip drops its number and becomes ty_lip. An own
        // look is the lower-cased step name plus the index: KouHong and 2 give kouhong2.
        var icon = GlamoCardRules.Icon(layer, step, index, "15", seasonal);
        Assert.True(icon.HasValue, because);
        Assert.Equal((atlas, sprite), icon!.Value);
    }

    [Fact]
    public void With_the_seasonal_switch_off_a_seasonal_layer_ends_the_row()
    {
        Assert.Null(GlamoCardRules.Icon("ty_15_sd_ribbon", "TouShi", 1, "15", false));
        Assert.Null(GlamoCardRules.Icon("toushi_sd", "TouShi", 1, "15", false));
        Assert.Equal("15", GlamoCardRules.RoleNumber("juese_15"));
    }

    [Fact]
    public void Chosen_cards_are_kept_once_each_in_order_of_first_choice_and_zero_padded()
    {
        var chosen = GlamoCardRules.Restore(Array.Empty<int>());
        foreach (var pick in new[] { 3, 0, 5 }) GlamoCardRules.Record(chosen, pick);
        // Card 0 is not recorded, so picks 3, 0, 5 leave 3, 5 and the other 997 slots hold zero.
        // That is what lets Restore treat zero as padding.
        var saved = GlamoCardRules.ToBuffer(chosen, 999);
        Assert.Equal(new[] { 3, 5, 0, 0 }, saved.Take(4));
        Assert.Equal(999, saved.Length);
        Assert.All(saved.Skip(2), v => Assert.Equal(0, v));

        // Reopened: the paid cards come back, and picking them again (or the free one) a hundred times grows nothing.
        var again = GlamoCardRules.Restore(saved);
        Assert.Equal(new[] { 3, 5 }, again);
        // The 150 rounds cycle through 5, 3 and 0. A repeated pick does not move a card, so the
        // order stays 3, 5 although 5 comes first here.
        for (var k = 0; k < 150; k++) GlamoCardRules.Record(again, k % 3 == 0 ? 5 : k % 3 == 1 ? 3 : 0);
        GlamoCardRules.Record(again, 4);
        Assert.Equal(new[] { 3, 5, 4 }, again);
        Assert.Equal(new[] { 3, 5, 4, 0 }, GlamoCardRules.ToBuffer(again, 99).Take(4));
    }
}
