using Core.Mgr;
using Engine.Graphics;

namespace Logic.Global.UI;

public sealed partial class GameUI
{
    /// <summary>Free strip steps in a row before a locked tool floats by.</summary>
    public const int StepsBeforeOffer = 2;

    /// <summary>
    /// At each next-step press of a care level: count the steps in a row whose card strip was finished
    /// without a paid card; at two, load the level's icons and offer the first one still locked.
    /// </summary>
    public void QiPaoUIRelated()
    {
        if (ConfigMgr.Ins.ConfigModel.shangYe3.qiPaoIsOpen)
        {
            if (QiPaoDataClass.isSelectDifferentIcon == 2) QiPaoDataClass.curContinuousSelectionIncentive = 0;
            else if (QiPaoDataClass.isSelectDifferentIcon == 1) QiPaoDataClass.curContinuousSelectionIncentive++;
            QiPaoDataClass.isSelectDifferentIcon = 0;
        }
        var role = Role;
        if (QiPaoDataClass.curContinuousSelectionIncentive < StepsBeforeOffer || role == 9) return;
        QiPaoDataClass.curContinuousSelectionIncentive = 0;
        if (role is 0 or 7) return;
        ResMgr.LoadSpriteAtlasAsync("Level" + role + "_Icon", list =>
        {
            if (IsDestroyed) return;
            foreach (var sprite in list)
            {
                sprite.Name = sprite.Name.Replace("(Clone)", "");
                // Four-part names are the strip's variants of one tool, never offered on their own.
                if (sprite.Name.Split('_').Length == 4) continue;
                sprites.Add(sprite);
            }
            EventMgr.Notify(EQiPaoUI.IsOpenQiPaoUI);
        });
    }

    /// <summary>Offers the first candidate still locked in this level; nothing when all are unlocked.</summary>
    public void OpenQiPaoUI()
    {
        var scene = Module?.SceneName;
        foreach (var sprite in sprites)
        {
            if (IconDataClass.GetToolIsUnLock(sprite.Name, scene)) continue;
            var name = sprite.Name;
            UIMgr.Ins?.OnOpen<QiPaoUI>((sprite, new Action(() => IconDataClass.SetToolUnlock(name, true, scene)),
                new Action(() => IconDataClass.SetToolUnlock(name, false, scene))));
            return;
        }
    }
}
