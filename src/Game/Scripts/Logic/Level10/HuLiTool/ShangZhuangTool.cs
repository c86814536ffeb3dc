/*
 * Lets the player try make-up from a card strip that opens once the camera has closed in on her
 * face. A pick is turned into an index into three parallel texture lists and applied as one skin
 * change. Picking does not end the step; leaving it runs OnDestroy, which closes the strip and
 * plays the closing sound and sparkle.
 */
using Engine.Core;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Graphics;
using Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level10.HuLiTool;

/// <summary>Step 11: make-up cards; each pick puts its face and lashes on her. Leaving the step plays a sparkle over her face.</summary>
public class ShangZhuangTool : Role10BaseTool
{
    public List<Sprite> ToolChangeIcons = new();
    public List<string> texture_AllFace = new();
    public List<string> texture_AllJieMao_l = new(), texture_AllJieMao_r = new();
    public AudioClip? audio_shangzhuang;

    public override void OnInit()
    {
        base.OnInit();
        TakeRecord();
        Role?.SetAnimation("1_daiji2", true);
        Camera(0, -0.85f, 9.5f, 0.5f, () =>
        {
            Stage = "cards";
            OpenCards(ToolChangeIcons, OnCardSelected, OnCardCancel, ToolSelectModule.StepFront, false);
        });
    }

    public void OnCardSelected(Sprite picture)
    {
        var i = CardIndex(ToolChangeIcons, picture);
        // The same index reads all three lists, so a card missing from any of them, or an unknown
        // picture (-1), changes nothing.
        if (i < 0 || i >= texture_AllFace.Count || i >= texture_AllJieMao_l.Count || i >= texture_AllJieMao_r.Count) return;
        Role?.ChangeSkin(new List<string> { "tou", "csshangjiemao_l", "csshangjiemao_r" },
            new List<string> { texture_AllFace[i], texture_AllJieMao_l[i], texture_AllJieMao_r[i] }, null);
    }

    protected override void OnDestroy()
    {
        ToolCards.Close();
        AudioMgr.Ins.PlaySound(audio_shangzhuang, 0.5f);
        var sparkle = _roleLayer.spine_huaZhuang;
        if (sparkle.Alive())
        {
            sparkle.GameObject.SetActive(true);
            // The sparkle belongs to the scene record and plays on after the tool is gone, so its
            // callback checks the sparkle, not the tool.
            sparkle.SetAnimation("animation").Complete += _ =>
            {
                if (sparkle.Alive()) sparkle.GameObject.SetActive(false);
            };
        }
        base.OnDestroy();
    }
}
