/*
 * Checks two rules of the level 7 tools without playing the level: which earring index the name of
 * a hit object gives, and how the wand's position is held over the crumbs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Logic.Level7.HuLiTool;
using Xunit;

namespace Game.Tests.Level7;

public class Level7ToolRuleTests
{
    /// <summary>
    /// The names use both the spelling erhaun and the spelling erhuan and are matched as written. A
    /// name outside the list gives 3, the same index as erhuan_y_2.
    /// </summary>
    [Theory]
    [InlineData("erhaun_z_2", 0)]
    [InlineData("erhuan_z_1", 1)]
    [InlineData("erhaun_y_1", 2)]
    [InlineData("erhuan_y_2", 3)]
    [InlineData("anything else", 3)]
    public void A_hit_name_takes_off_its_earring_and_any_other_the_fourth(string hit, int earring) =>
        Assert.Equal(earring, ZhaiErDingTool.EarringIndex(hit));

    /// <summary>
    /// The crumbs span 0 to 2 on both axes. Sideways both edges hold, so -5 becomes 0 and 9 becomes
    /// 2; in height only the lower edge does, so 40 stays 40.
    /// </summary>
    [Theory]
    [InlineData("inside stays", 1f, 1f, 1f, 1f)]
    [InlineData("left of the crumbs", -5f, 1f, 0f, 1f)]
    [InlineData("right of the crumbs", 9f, 1f, 2f, 1f)]
    [InlineData("below the crumbs", 1f, -3f, 1f, 0f)]
    [InlineData("above the crumbs is free", 1f, 40f, 1f, 40f)]
    public void While_pressed_the_wand_keeps_over_the_crumbs_sideways_and_not_below(string name, float x, float y, float ex, float ey)
    {
        using var d = new TestDriver();
        var wand = new GameObject("wand").Transform;
        wand.Position = new Vector3(x, y, 0);
        FangSongHuanJieTool.ClampToCrumbs(wand, new Rect(0, 0, 2, 2));
        Assert.True(Math.Abs(wand.Position.X - ex) < 1e-4 && Math.Abs(wand.Position.Y - ey) < 1e-4, name);
    }
}
