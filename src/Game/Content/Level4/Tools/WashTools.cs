using Engine.Assets;
using Engine.Core;
using Game.Content.Audio;
using Logic.Level4.HuLiTool;
using static Game.Content.Level4.Tools.Level4ToolKit;

namespace Game.Content.Level4.Tools;

/// <summary>The hair wash: the shampoo bottle, the brush with its card heads, the shower head.</summary>
public static class WashTools
{
    [AssetBuilder(Level4Names.ToolKey + "XiTouTool.prefab")]
    static GameObject XiTou(Transform holder)
    {
        var tool = Root<XiTouTool>(holder, "XiTouTool");
        tool.mainSpine = Spine(tool.Transform, "ShampooBottle", Level4Skeletons.ShampooBottle());
        tool.spineShuaZi = Spine(tool.Transform, "Brush", Level4Skeletons.Brush(), shown: false);
        tool.spineHuaSa = Spine(tool.Transform, "Shower", Level4Skeletons.Shower(), shown: false);
        tool.shuaZiIconList = Level4Icons.Brushes();
        tool.shuaZiList = Enumerable.Range(0, tool.shuaZiIconList.Count).Select(Level4Art.BrushHead).ToList();
        tool.soundAnYa = ToolSounds.Get(ToolSounds.Squeeze);
        tool.soundFaPao = ToolSounds.Get(ToolSounds.Brush);
        tool.soundChongShui = ToolSounds.Get(ToolSounds.Splash);
        // A wide soft brush over the whole head of hair: the foam should take a few strokes, not a dozen.
        Surface(tool.GameObject, DrawMode.Draw, 3.2f);
        return tool.GameObject;
    }
}
