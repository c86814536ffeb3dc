using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Global;
using Logic.Level1._RoleController;

namespace Logic.Level1;

/// <summary>
/// The before picture of the result screen: the lady as she came in. Her make-up layers are shown and
/// the glow hidden for one capture into "BeforeRole"; since her face layers lie in the world, they go
/// back as they were right after, and the live role keeps her treated face. "BeforeRole" is then taken
/// as one picture of the end view, which the screen's handle reveals through the mask "SpriteMask".
/// </summary>
public class EndCompare : BaseEndCompare
{
    /// <summary>The world layer of "BeforeRole": drawn only into its picture, never by the game camera.</summary>
    public const int BeforeLayer = FaceCapture.BeforeLayer;

    public SkeletonAnimation? beforeRole;
    public SpriteRenderer? beforePicture;

    public override void OnInit()
    {
        base.OnInit();
        beforeRole ??= Util.GetTransformName(Transform, "BeforeRole")?.GameObject.GetComponent<SkeletonAnimation>();
        var role = Role1Controller.Ins;
        if (role == null || beforeRole == null)
        {
            Log.Warn("EndCompare of level 1: no role or no 'BeforeRole' to show");
            return;
        }
        var l = role.roleLayers;
        var makeUp = new[] { l.srRenlian, l.srSaiHong, l.srKouHong, l.srYanYingRight, l.srYanYingLeft, l.srYanXianRight, l.srYanXianLeft, l.srHuaMeiRight, l.srHuaMeiLeft }
            .Where(sr => sr.Alive()).ToArray();
        var shown = makeUp.Select(sr => sr.GameObject.ActiveSelf).ToArray();
        var glow = l.jingHuaLian.Alive() && l.jingHuaLian.GameObject.ActiveSelf;
        foreach (var sr in makeUp) sr.GameObject.SetActive(true);
        if (l.jingHuaLian.Alive()) l.jingHuaLian.GameObject.SetActive(false);
        beforeRole.GameObject.SetActive(true);
        role.CaptureFaceInto(beforeRole);
        // She came in without the clip, whatever her skeleton's set-up or the face swap put in its slot.
        if (beforeRole.Skeleton.FindSlot(Game.Content.Level1.Level1Names.ClipSlot) is { } clip) clip.Attachment = null;
        for (var i = 0; i < makeUp.Length; i++) makeUp[i].GameObject.SetActive(shown[i]);
        if (l.jingHuaLian.Alive()) l.jingHuaLian.GameObject.SetActive(glow);
        FaceCapture.TakeBeforePicture(beforeRole, beforePicture);
        beforeRole.GameObject.SetActive(false);
    }
}
