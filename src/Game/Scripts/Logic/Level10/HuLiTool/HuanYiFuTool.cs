/*
 * Dresses the heroine from a strip of cards: a picked sprite becomes an index, and Wear maps that
 * index to texture keys and skeleton slots. The strip opens only when the camera zoom ends. A pick
 * does not end the step here, so a later pick simply replaces the outfit and has to undo slots the
 * earlier one opened. Closing the strip and changing the background happen in OnDestroy.
 */
using Engine.Core;
using Core.Extension;
using Engine.Graphics;
using Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// Step 13: ten clothes cards. Cards 0 to 3 are dresses, 4 and 5 a top with trousers and sleeves, 6 a
/// top with trousers (the sleeves stay as they were), 7 to 9 long gowns with a necklace. Leaving the
/// step changes the background.
/// </summary>
public class HuanYiFuTool : Role10BaseTool
{
    public string slotName_qunZi = "shen_chushi";
    public string slotName_yiFu = "shen_yifu", slotName_kuZi = "shen_kuzi", slotName_xiuZi = "shen_xiuzi";
    public string slotName_xiangLian = "xianglian";
    public List<Sprite> ToolChangeIcons = new();
    /// <summary>
    /// Card groups share these lists, so their lengths differ: serving all ten cards takes seven
    /// entries in texture_qunZi, three each in texture_yiFu, texture_kuZi and texture_xiangLian,
    /// and two in texture_xiuZi.
    /// </summary>
    public List<string> texture_qunZi = new(), texture_yiFu = new(), texture_kuZi = new(), texture_xiuZi = new(), texture_xiangLian = new();

    public override void OnInit()
    {
        base.OnInit();
        // A strip that is still open would otherwise stay up during the one-second camera move.
        ToolCards.Close();
        TakeRecord();
        Camera(0, -10.5f, 24, 1, () =>
        {
            Stage = "cards";
            OpenCards(ToolChangeIcons, OnCardSelected, null, ToolSelectModule.StepFront, false);
        });
    }

    public void OnCardSelected(Sprite picture) => Wear(CardIndex(ToolChangeIcons, picture));

    /// <summary>Puts on the clothes of card <paramref name="i"/>; the slots open and close once the pictures are on.</summary>
    public void Wear(int i)
    {
        var role = Role;
        var spine = role?.mainSpine;
        if (role != null && spine != null)
        {
            var ears = new[] { "erhuan_l", "erhuan_r" };
            switch (i)
            {
                case >= 0 and <= 3 when i < texture_qunZi.Count:
                    role.ChangeSkin(slotName_qunZi, texture_qunZi[i], () =>
                    {
                        spine.OpenSlot(slotName_qunZi);
                        // A gown picked earlier may have left the necklace slot open.
                        spine.CloseSlot(slotName_xiangLian);
                        spine.OpenSlot(ears);
                    });
                    break;
                // Cards 4 and 5 use entries 0 and 1. Only the sleeve list is checked, so the top
                // and trouser lists must be at least as long.
                case 4 or 5 when i - 4 < texture_xiuZi.Count:
                    role.ChangeSkin(new List<string> { slotName_yiFu, slotName_kuZi, slotName_xiuZi },
                        new List<string> { texture_yiFu[i - 4], texture_kuZi[i - 4], texture_xiuZi[i - 4] }, () =>
                        {
                            spine.CloseSlot(new[] { slotName_qunZi, slotName_xiangLian });
                            spine.OpenSlot(new[] { slotName_kuZi, slotName_yiFu, slotName_xiuZi }.Concat(ears));
                        });
                    break;
                case 6 when texture_yiFu.Count > 2 && texture_kuZi.Count > 2:
                    role.ChangeSkin(new List<string> { slotName_yiFu, slotName_kuZi }, new List<string> { texture_yiFu[2], texture_kuZi[2] }, () =>
                    {
                        spine.CloseSlot(new[] { slotName_qunZi, slotName_xiangLian });
                        spine.OpenSlot(new[] { slotName_kuZi, slotName_yiFu }.Concat(ears));
                    });
                    break;
                // Gown textures follow the four dresses in the same list: card 7 takes entry 4
                // with necklace 0, card 9 takes entry 6 with necklace 2.
                case >= 7 and <= 9 when i - 3 < texture_qunZi.Count && i - 7 < texture_xiangLian.Count:
                    role.ChangeSkin(new List<string> { slotName_qunZi, slotName_xiangLian }, new List<string> { texture_qunZi[i - 3], texture_xiangLian[i - 7] }, () =>
                        spine.OpenSlot(new[] { slotName_qunZi, slotName_xiangLian }.Concat(ears)));
                    break;
            }
        }
        var particles = _roleLayer.particle_HuanZhuang;
        if (particles.Alive())
        {
            // Switching off first makes an effect that is already active start again. This also
            // runs when no case matched, as for index -1.
            particles.SetActive(false);
            particles.SetActive(true);
        }
    }

    protected override void OnDestroy()
    {
        ToolCards.Close();
        var role = Role;
        // With a live role the base teardown waits for the background callback; without one it has
        // to be called directly.
        if (role.Alive()) role!.ChangeBG(() => base.OnDestroy());
        else base.OnDestroy();
    }
}
