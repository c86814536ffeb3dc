using Core.Extension;
using Engine.Core;
using Logic.Global;

namespace Logic.Level4;

/// <summary>
/// The before picture of the result screen: a copy of the patient as she arrived, on the child
/// "BeforeRole". The copy and the made-over patient both blink until the picture goes.
/// </summary>
public class EndCompare : BaseEndCompare
{
    public WinkMgr? _winkMgr;

    public override void OnInit()
    {
        base.OnInit();
        var before = Util.GetTransformName(Transform, "BeforeRole")?.GameObject.GetComponent<CharacteLayerMode>();
        if (before == null) Log.Warn("EndCompare of level 4: no 'BeforeRole' face to blink");
        _winkMgr = new WinkMgr();
        if (before != null) _winkMgr.OnInit(before);
        _winkMgr.StartWink();
        Role4Controller.Ins?.winkMgr.StartWink();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Continue unloads the patient's scene with this picture: then only the copy stops.
        Role4Controller.Ins?.winkMgr.StopWink();
        _winkMgr?.StopWink();
    }
}
