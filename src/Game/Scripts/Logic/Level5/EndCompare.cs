using Engine.Core;
using Logic.Global;

namespace Logic.Level5;

/// <summary>
/// The before-and-after picture of the result screen: "BeforeRole" is the patient as she arrived, laid
/// over the live one and shown where the screen's handle reveals it. Both blink from now on, and the
/// live patient's open eyes wear liner and lashes.
/// </summary>
public class EndCompare : BaseEndCompare
{
    public WinkMgr? _winkMgr;

    public override void OnInit()
    {
        base.OnInit();
        var before = Transform.Find("BeforeRole")?.GameObject.GetComponent<CharacteLayerMode>();
        if (before == null) Log.Warn("EndCompare of level 5: no 'BeforeRole' face to show");
        _winkMgr = new WinkMgr();
        if (before != null) _winkMgr.OnInit(before);
        _winkMgr.StartWink();
        if (Role5Controller.Ins is not { } role) return;
        role.winkMgr.StartWink();
        role.winkMgr.IsShowJieMaoYanXian = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        try
        {
            // The patient may already be gone with her scene: then only the copy stops.
            Role5Controller.Ins?.winkMgr.StopWink();
            _winkMgr?.StopWink();
        }
        catch (Exception e)
        {
            Console.WriteLine("EndCompare of level 5: " + e.Message);
        }
    }
}
