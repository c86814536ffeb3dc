/*
 * Fills a mini-game card from its GameParam and turns a tap into the start of that game. OnInit
 * shows the saved progress and requests the picture; OnClickBtn branches on the module key. Glamo
 * and DiTan take their own entries, while other keys must pass the ticket check, wait out
 * LoadDelay behind a ray mask and then reach LoadGame. The same key also names the saved progress
 * and the atlas sprite, so changing it affects all of these together.
 */
using System.Globalization;
using Core.Base.Module;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Storage;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI._GameListUI;

/// <summary>One game of the mini-game list: its title, picture and progress, and the way into it.</summary>
public sealed class MiniGameCard : BaseUI
{
    public const string PictureAtlas = "UISpriteAtlas/GameListUI.spriteatlas";
    /// <summary>The pause between paying the fee and loading the game, the screen blocked meanwhile.</summary>
    public const float LoadDelay = 1f;

    public Button? btn;
    public Slider? sliderGameProgress;
    public Text? txtName, curLevelProgress;
    public Image? imgPicture;
    public int _levelIndex;
    public GameParam? _curGameParam;

    public void OnInit(GameParam curGameParam, int levelIndex)
    {
        GameObject.SetActive(true);
        _curGameParam = curGameParam;
        _levelIndex = levelIndex;
        if (txtName != null) Util.SetLocalizedText(txtName, curGameParam.gameName, true);
        var key = curGameParam.moduleKey;
        // A Merge card has no level progress: its slider is hidden and the progress text is left
        // as the template has it.
        if (key == Merge) sliderGameProgress?.GameObject.SetActive(false);
        else
        {
            // A game never played reads 0. With 3 of 12 levels reached the bar stands at 0.25 and
            // the text says "3/12"; the float cast matters, as integer division would give 0 until
            // the last level.
            var reached = PlayerPrefs.GetInt(key + "_CurUnlockLevelIndex", 0);
            var total = MiniGameDataModel.GetModuleTotalLevelCount(key);
            // A game without configured levels shows an empty bar rather than a broken one.
            sliderGameProgress?.SetValueWithoutNotify(total > 0 ? reached / (float)total : 0f);
            if (curLevelProgress != null) curLevelProgress.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", reached, total);
        }
        btn.BindEvent(OnClickBtn);
        ResMgr.LoadSprite(PictureAtlas, key, sprite =>
        {
            // The sprite may arrive after the card is destroyed, or not at all; either way the
            // image is left alone.
            if (sprite == null || !imgPicture.Alive()) return;
            imgPicture!.Sprite = sprite;
            imgPicture.Enabled = true;
        });
        // The GetComponent check keeps a repeated OnInit from adding a second GoMergeBtn.
        if (key == Merge && imgPicture != null && imgPicture.GetComponent<GoMergeBtn>() == null) imgPicture.GameObject.AddComponent<GoMergeBtn>();
    }

    public void OnClickBtn()
    {
        var key = _curGameParam?.moduleKey;
        switch (key)
        {
            case null: return;
            case Glamo:
                UIMgr.Ins?.OnOpenByName("RoleSelectUI");
                return;
            case DiTan:
                if (Level8DataModel.CurDiTanUnlockLevelIndex == 0)
                {
                    // No carpet cleaned yet: the first one starts at once, without a fee.
                    Level8DataModel.FinishCount = 1;
                    Level8DataModel.MeansOfEntryDiTan = true;
                    ModuleMgr.Ins.LoadModule<Level8Module>();
                }
                else UIMgr.Ins?.OnOpenByName("DiTanSelectUI");
                return;
        }
        // A failed check ends the tap before the mask opens, so no mask is left up.
        if (!MiniGameBaseModule.MiniGameEnterTicketsCheck(key)) return;
        // The mask is closed in the timer callback, just before loading; whoever changes one call
        // must keep the other paired with it, or the screen stays blocked.
        Util.OpenRayMask();
        this.StartTimer(() =>
        {
            Util.CloseRayMask();
            LoadGame(key);
        }, LoadDelay, 1, 0f);
    }

    static void LoadGame(string key)
    {
        var modules = ModuleMgr.Ins;
        switch (key)
        {
            case PackMaster: modules.LoadModule<Logic.PackMaster.PackMasterModule>(); break;
            case StorageStory: modules.LoadModule<Logic.LittleGame.DragDemo.StorageStoryModule>(); break;
            case BaleGame: modules.LoadModule<Logic.LittleGame.BaleGame.BaleGameModule>(); break;
            case MaoZhan: modules.LoadModule<Logic.LittleGame.MaoZhan.MaoZhanModule>(); break;
            case Merge: modules.LoadModule<Logic.Merge.MergeModule>(); break;
            // A new game needs its own case here; otherwise its card passes the ticket check,
            // waits out the delay and only logs this warning.
            default: Log.Warn($"Mini-game card '{key}' names no game that can load"); break;
        }
    }
}
