using Core.Mgr;
using Global;
using Logic.Global;

namespace Logic.Level9.HuLiTool;

/// <summary>Step 1 marker: the pen and the palette do the picking and painting while it is the current step.</summary>
public class XiSeTool : BaseTool
{
    public override void OnInit() => base.OnInit();
}

/// <summary>Step 2 marker: announces the mixing, which the photo, palette, screen and pen take up.</summary>
public class HunSeTool : BaseTool
{
    public override void OnInit()
    {
        base.OnInit();
        EventMgr.Notify(ELevel9.OnStartHunSe);
    }
}
