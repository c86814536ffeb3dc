/*
 * Lets the player change the role's hairstyle from a set of cards. A picked sprite is turned into
 * its index in ToolChangeIcons, and that same index selects the front and the back hair on the
 * role's ChangeRole, so the three lists must keep one order. ChooseNum carries the pair on show
 * from one pick to the next.
 */
using System.Runtime.CompilerServices;
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Level1._RoleController;

namespace Logic.Level1.HuLiTool;

/// <summary>A free choice of hairstyle: each pick shows its front and back hair at once and hides her own.</summary>
public class HairChangeTool : Level1Tool
{
    public List<Sprite> ToolChangeIcons = new();
    public readonly string[] touFaName = { "01_qtoufa_02", "01_qtoufa_01", "01_z_ztoufa_01", "01_houtoufa_01111", "01_houtoufa_0111", "01_houtoufa_011", "01_houtoufa_01" };
    public ChangeRole _changeRole = null!;
    /// <summary>
    /// Stays -1 until the first valid pick, so nothing is hidden before then.
    /// </summary>
    public int ChooseNum = -1;

    public override void OnInit()
    {
        base.OnInit();
        _changeRole = Role.ChangeRole;
        DressUpCards.Open(this, ToolChangeIcons, OnCardSelected, OnCardCancel);
    }

    public void OnCardSelected(Sprite sprite)
    {
        var i = ToolChangeIcons.IndexOf(sprite);
        // IndexOf gives -1 for a sprite that is not among the icons; such a pick leaves the
        // present hair and ChooseNum as they are.
        if (i < 0 || i >= _changeRole.q_TouFa.Count) return;
        // Picking 2 and then 4 hides pair 2; picking 4 again skips the hiding and just shows pair
        // 4 once more.
        if (ChooseNum != -1 && ChooseNum != i) HideHair(ChooseNum);
        _changeRole.q_TouFa[i].SetActive(true);
        _changeRole.h_TouFa[i].SetActive(true);
        HideSolt();
        ChooseNum = i;
    }

    public void OnCardCancel(Sprite sprite) { }

    public void HideHair(int i)
    {
        _changeRole.h_TouFa[i].SetActive(false);
        _changeRole.q_TouFa[i].SetActive(false);
    }

    public void HideSolt()
    {
        if (Role.mainSpine == null) return;
        foreach (var slot in touFaName) Role.mainSpine.HideSlot(slot, 0);
    }
}
