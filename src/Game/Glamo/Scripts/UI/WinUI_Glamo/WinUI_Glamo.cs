using System.Globalization;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Mgr;
using Engine.Graphics;
using Logic.Global.UI._WinUI;

namespace Glamo.Scripts;

/// <summary>
/// The cosmetics game's win screen: the mini-game one with the photo just taken and the role's score.
/// The photo is this screen's from its opening to its closing.
/// </summary>
[UI("WinUI_Glamo", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class WinUI_Glamo : WinUI
{
    public const int PhotoWidth = 1040, PhotoHeight = 1320;
    public const string MainTexture = "_MainTex";

    public GlamoUI glamoUI = new();

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        var img = glamoUI.roleImg;
        img?.Material?.SetTexture(MainTexture, img.Texture);
        CurrentRoleName = () => GlamoDataModel.GlamoRoleName;
    }

    /// <param name="tuple">(the photo, 1040 x 1320)</param>
    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        if (tuple is { Length: >= 1 } && tuple[0] is Texture2D photo && glamoUI.roleImg != null)
        {
            glamoUI.roleImg.Texture = photo;
            glamoUI.roleImg.Enabled = true;
        }
        if (glamoUI.piPeitxt != null)
            glamoUI.piPeitxt.Value = GlamoDataModel.GetRoleSchedule(GlamoDataModel.GlamoRoleName).ToString(CultureInfo.InvariantCulture) + "%";
    }

    protected override void CloseSelf() => UIMgr.Ins?.OnClose<WinUI_Glamo>();

    public override void OnClose()
    {
        base.OnClose();
        if (MiniGameId != GlamoGameId) return;
        UIMgr.Ins?.OnCloseByName("DIYUI");
        var img = glamoUI.roleImg;
        if (img?.Texture is { } photo)
        {
            Destroy(photo);
            img.Texture = null;
        }
    }
}
