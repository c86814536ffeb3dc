/*
 * Shows one carpet in the choice screen and starts the carpet game with it. OnInit takes the
 * carpet's number as text, reads its saved state and dresses the card as open or locked. A click
 * on an open card stores the choice in Level8DataModel and loads the level, whose Role8Controller
 * reads it back to pick the pictures.
 */
using System.Globalization;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Logic.Global;

/// <summary>A carpet's card: an open or cleaned carpet shows its picture and starts the carpet game with it; a locked one shows a question mark.</summary>
public class DiTanCard : Behaviour
{
    public Button? btnBody, btnCardBody, btnLock;
    public Image? wenHao, diTanImage;
    public GameObject? mask_black, ganJingDiTanBG, notGanJingDiTanBG;
    public Sprite? diTanStateSprite;
    public Image? bg;
    public string _roleName = "";

    /// <summary>
    /// Text that is not a whole number gives -1; "7" gives 7.
    /// </summary>
    public int Number => int.TryParse(_roleName, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : -1;

    public bool IsOpen { get; private set; }

    public static string PictureKey(string roleName) => "ZangDiTan/ditan" + roleName + ".png";

    public void OnInit(string roleName)
    {
        GameObject.SetActive(true);
        _roleName = roleName;
        // After a care play the first carpet opens; a carpet already cleaned keeps its state.
        if (Level8DataModel.FinishCount is -1 or 0 && Level8DataModel.GetDiTanStateSave(1) == Level8DataModel.Locked)
            Level8DataModel.SetDiTanStateSave(1, Level8DataModel.Open);
        // Read after the first carpet may have been opened above, so card 1 already sees its new
        // state. Later changes of the saved state show only after another OnInit.
        IsOpen = Level8DataModel.GetDiTanStateSave(Number) != Level8DataModel.Locked;
        if (IsOpen)
        {
            ResMgr.LoadAssetAsync<Sprite>(PictureKey(roleName), sprite =>
            {
                // The load finishes later, when the card may already be gone with its screen.
                if (sprite == null || !diTanImage.Alive()) return;
                diTanImage!.Sprite = sprite;
                diTanImage.SetNativeSize();
            });
            Show(wenHao, false);
            mask_black?.SetActive(false);
            Show(btnLock, false);
            notGanJingDiTanBG?.SetActive(false);
            ganJingDiTanBG?.SetActive(true);
            Show(btnBody, true);
            // Clicks are bound in this branch only, so a locked card starts nothing.
            btnBody.BindEvent(OnClickBtnBody);
            btnCardBody.BindEvent(OnClickBtnBody);
        }
        else
        {
            Show(wenHao, true);
            notGanJingDiTanBG?.SetActive(true);
            mask_black?.SetActive(true);
            Show(btnLock, true);
            Show(btnBody, false);
            ganJingDiTanBG?.SetActive(false);
        }
    }

    static void Show(Component? c, bool on)
    {
        if (c.Alive()) c!.GameObject.SetActive(on);
    }

    public void OnClickBtnBody()
    {
        // A refused entry returns before the screen closes or any saved value changes.
        if (!MiniGameBaseModule.MiniGameEnterTicketsCheck(StrConst.DiTan)) return;
        UIMgr.Ins?.OnClose<DiTanSelectUI>();
        // Has to be set before the module loads: Role8Controller.OnInit resets FinishCount to 0
        // when this is false, and the chosen carpet would be lost. Card "3" stores 3, which leads
        // to the atlas Level8_ditan3.
        Level8DataModel.MeansOfEntryDiTan = true;
        Level8DataModel.FinishCount = Number;
        ModuleMgr.Ins.LoadModule<Level8Module>();
    }
}
