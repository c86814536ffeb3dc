using Core.Mgr;
using Engine.Graphics;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level9.HuLiTool;

/// <summary>
/// The result picture of level 9: counts the finished play and offers the next eye-shadow shape for a
/// rewarded ad; watched or declined, the offer moves on to the next shape.
/// </summary>
public class Level9EndCompare : BaseEndCompare
{
    public const string IconAtlas = "Level9_Icon", IconFormat = "01_yanying_{0:00}";
    public const int LastOffered = 20;

    public string curSpriteName = "";

    public static string IconName(int index) => string.Format(System.Globalization.CultureInfo.InvariantCulture, IconFormat, index);

    public override void OnInit()
    {
        base.OnInit();
        Level9DataModel.FinishCount++;
        var index = Level9DataModel.CurUnlockYanYingIndex;
        if (index > LastOffered) return;
        curSpriteName = IconName(index);
        ResMgr.LoadSprite(IconAtlas, curSpriteName, sprite =>
        {
            if (sprite == null)
            {
                Engine.Core.Log.Warn($"Level9EndCompare: no icon '{curSpriteName}'; nothing offered");
                return;
            }
            UIMgr.Ins?.OnOpen<PropsUnlockUI>((sprite, (Action)OnRewardAdGet, (Action)OnCancelGet));
        });
    }

    public void OnRewardAdGet()
    {
        IconDataClass.SetToolUnlock(curSpriteName, true, "");
        Level9DataModel.SetYanYingUnlock(Level9DataModel.CurUnlockYanYingIndex);
        Level9DataModel.CurUnlockYanYingIndex++;
        RoleFinishUI.RefreshIfOpen();
    }

    public void OnCancelGet()
    {
        Level9DataModel.CurUnlockYanYingIndex++;
        RoleFinishUI.RefreshIfOpen();
    }
}
