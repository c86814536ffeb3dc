using Logic.Global.Tool;
using Logic.Level1._RoleController;

namespace Logic.Level1.HuLiTool;

/// <summary>Head ornaments for the lady, on the shared ornament step; the level defines it beside its steps.</summary>
public class TouShiTool : BaseTouShiTool
{
    public override void OnInit()
    {
        var layers = Role1Controller.Ins!.roleLayers;
        targetSr = layers.touShiList.ToArray();
        FocusPoint = layers.mianBuCenter;
        base.OnInit();
    }
}
