using Engine.Core;
using Engine.UI;
using Logic.Global.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI.ZhuangXiu;

/// <summary>The finale overlay of a completed room: the finished picture with its sparkles.</summary>
internal static class FinalePrefab
{
    public static void Build(RectTransform root, ZhuangXiuUI ui)
    {
        var finish = Stretch(Rect("obj_finish", root, System.Numerics.Vector2.Zero));
        var bg = Stretch(Rect("img_finishBg", finish, System.Numerics.Vector2.Zero)).GameObject.AddComponent<RawImage>();
        ui.img_finishBg = bg;
        ui.obj_particle = Rect("obj_particle", finish, System.Numerics.Vector2.Zero).GameObject;
        ui.obj_particle2 = Rect("obj_particle2", finish, System.Numerics.Vector2.Zero).GameObject;
        ui.obj_particle.SetActive(false);
        ui.obj_particle2.SetActive(false);
        finish.GameObject.SetActive(false);
        ui.obj_finish = finish.GameObject;
    }
}
