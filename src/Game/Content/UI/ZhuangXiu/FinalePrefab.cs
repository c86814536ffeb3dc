/*
 * Builds the end-of-room overlay under the screen root and hands its parts to the ZhuangXiuUI. A
 * stretched holder carries the picture, then two particle layers with looping star skeletons, the
 * first of them also with four still glows. The picture gets no texture here, only its RawImage.
 */
using System.Numerics;
using Engine.Core;
using Engine.Skeleton;
using Engine.UI;
using Logic.Global.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI.ZhuangXiu;

/// <summary>The finale overlay of a completed room: the finished picture with twinkling stars and soft glows.</summary>
internal static class FinalePrefab
{
    public static void Build(RectTransform root, ZhuangXiuUI ui)
    {
        var finish = Stretch(Rect("obj_finish", root, Vector2.Zero));
        var bg = Stretch(Rect("img_finishBg", finish, Vector2.Zero)).GameObject.AddComponent<RawImage>();
        ui.img_finishBg = bg;

        var particle = Rect("obj_particle", finish, new Vector2(1080, 1920));
        var stars = Rect("Stars", particle, new Vector2(1080, 1920)).GameObject.AddComponent<SkeletonGraphic>();
        stars.SkeletonDataAsset = UiSkeletons.Stars();
        stars.AnimationState.SetAnimation(0, "animation", true);
        var glows = Rect("Glows", particle, new Vector2(1080, 1920));
        // Each entry is x, y and edge length, measured from the middle of the layer: the first
        // glow is 260 wide, up and to the left.
        foreach (var (x, y, s) in new[] { (-360f, 620f, 260f), (380f, 420f, 200f), (-300f, -200f, 220f), (340f, -520f, 260f) })
        {
            var g = Rect("Glow", glows, new Vector2(s, s), new Vector2(x, y)).GameObject.AddComponent<Image>();
            g.Sprite = ZhuangXiuIcons.Glow;
            g.RaycastTarget = false;
        }
        ui.obj_particle = particle.GameObject;

        var particle2 = Rect("obj_particle2", finish, new Vector2(1080, 1920));
        var stars2 = Rect("Stars", particle2, new Vector2(1080, 1920)).GameObject.AddComponent<SkeletonGraphic>();
        stars2.SkeletonDataAsset = UiSkeletons.Stars();
        stars2.AnimationState.SetAnimation(0, "animation", true);
        ui.obj_particle2 = particle2.GameObject;

        // Both particle layers are children of obj_finish and are switched off on their own as
        // well, so showing one takes activating the holder and that layer.
        ui.obj_particle.SetActive(false);
        ui.obj_particle2.SetActive(false);
        finish.GameObject.SetActive(false);
        ui.obj_finish = finish.GameObject;
    }
}
