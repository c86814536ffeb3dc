using Core.Extension.AppFlyerEvent;

namespace Logic.ZhuangXiu;

/// <summary>The finale of a completed room.</summary>
public sealed partial class ZhuangXiuCtrl
{
    /// <summary>Starts the finale of the current room in the call that completed it.</summary>
    public void PlayReShow()
    {
        AppFlyerEventModel.Instance.UnlockRoom++;
    }
}
