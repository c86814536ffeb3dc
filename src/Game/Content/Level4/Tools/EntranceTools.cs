using Engine.Assets;
using Engine.Core;
using Engine.Physics2D;
using Logic.Level4.HuLiTool;
using static Game.Content.Level4.Tools.Level4ToolKit;

namespace Game.Content.Level4.Tools;

/// <summary>The entrance: the banknote every falling note is copied from, and the parent the notes fall under.</summary>
public static class EntranceTools
{
    [AssetBuilder(Level4Names.ToolKey + "RuChangTool.prefab")]
    static GameObject RuChang(Transform holder)
    {
        var tool = Root<RuChangTool>(holder, "RuChangTool");
        tool.moneyParent = GameObject.Create("MoneyParent", tool.Transform).Transform;
        // Over the curtains and the goal ribbon's place, under the screens.
        var note = Picture(tool.Transform, Level4Names.Note, Level4Art.Note(), order: 200, shown: false);
        note.SortingLayerName = "Top";
        note.GameObject.AddComponent<BoxCollider2D>().Size = note.Size;
        tool.moneyTemplate = note.Transform;
        return tool.GameObject;
    }
}
