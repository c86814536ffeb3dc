using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Glamo.Scripts;
using Glamo.Scripts.UI;
using Glamo.Scripts.UI.TaskUI;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Cosmetics;

public class GlamoRoadTests
{
    [Fact]
    public void Entering_a_role_shows_her_chat_then_the_step_strip_with_the_blush_step_chosen()
    {
        using var v = new GlamoVisit();
        var chat = v.WaitFor<TaskUI>("the chat");
        v.D.RunSeconds(LoadUI.FadeOutTime + 0.1f);
        Assert.False(v.Screen<LoadUI>()?.activeSelf ?? false);
        Assert.Equal(0, GlamoDataModel.GetRoleTask(v.Role));
        var steps = v.StartDressing();
        Assert.False(chat.Alive());
        Assert.Equal(12, steps._allCard.Count);
        Assert.Equal(new[] { true }.Concat(Enumerable.Repeat(false, 11)), steps._allCard.Select(c => c.IsChoosed));
        Assert.Equal(1, GlamoDataModel.GetRoleTask(v.Role));
        Assert.Equal("juese_15", StepMgr.Ins.Figure!.Name);
        Assert.DoesNotContain(Log.Errors, e => !e.Message.Contains("GlamoPrefabs/Tool/"));
    }
}
