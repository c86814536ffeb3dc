using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Skeleton;
using Game.Content.Level10;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level10;
using Logic.Level10.HuLiTool;
using Xunit;

namespace Game.Tests.Level10;

public class Level10StepTests
{
    static string? Picture(Level10Fixture f, string slot) => f.Role.mainSpine!.Skeleton.FindSlot(slot)!.Attachment is RegionAttachment a ? a.Region?.Name : null;

    [Fact]
    public void DBG_make_up()
    {
        using var f = new Level10Fixture();
        var tool = f.Jump<ShangZhuangTool>(11);
        f.D.RunUntil(() => tool.Stage == "cards", 300, "cards");
        Console.WriteLine("DBG before " + Picture(f, "tou") + " / " + Picture(f, "touding"));
        tool.OnCardSelected(tool.ToolChangeIcons[2]);
        f.D.RunFrames(10);
        Console.WriteLine("DBG after " + Picture(f, "tou") + " / " + Picture(f, "csshangjiemao_l"));
        foreach (var e in Log.Entries.TakeLast(30)) if (e.Level != LogLevel.Info) Console.WriteLine("DBG log " + e.Message);
    }
}
