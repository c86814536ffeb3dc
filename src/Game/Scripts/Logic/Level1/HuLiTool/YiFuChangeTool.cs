using Core.Extension;
using Engine.Graphics;
using Global;
using Logic.Global;
using Logic.Level1._RoleController;

namespace Logic.Level1.HuLiTool;

/// <summary>A free choice of outfit, seen with the camera pulled back to her shoulders.</summary>
public class YiFuChangeTool : Level1Tool
{
    public List<Sprite> ToolChangeIcons = new();
    public ChangeRole _changeRole = null!;
    public int ChooseNum = -1;

    public override void OnInit()
    {
        base.OnInit();
        _changeRole = Role.ChangeRole;
        Cam.ResizeCamera(20f, 0.5f, null, CameraEase.OutQuad);
        Cam.FocusTo(_changeRole.camerPoints, 0, () =>
        {
            ToolChangeIcons = DressUpCards.Seasonal(ToolChangeIcons);
            DressUpCards.Open(this, ToolChangeIcons, OnCardSelected, OnCardCancel);
        });
    }

    /// <summary>Positions count in the list as shown, so with the seasonal cards gone outfit i is the i-th shown.</summary>
    public void OnCardSelected(Sprite sprite)
    {
        var i = ToolChangeIcons.IndexOf(sprite);
        if (i < 0 || i >= _changeRole.yiFu.Count) return;
        if (ChooseNum != -1 && ChooseNum != i) HideHair(ChooseNum);
        _changeRole.yiFu[i].SetActive(true);
        HideSolt();
        ChooseNum = i;
    }

    public void OnCardCancel(Sprite sprite) { }

    public void HideHair(int i) => _changeRole.yiFu[i].SetActive(false);

    public void HideSolt()
    {
        if (Role.mainSpine == null) return;
        Role.mainSpine.HideSlot("01_yifu_03", 0);
        Role.mainSpine.HideSlot("01_yifu_01", 0);
    }
}
