/*
 * Builds the tool offer with PopupKit's dimmed root and card, stacking title, tool tile, accept
 * button and refusal from top to bottom. The screen component is added early and its fields are
 * filled as each part is made. Neither button gets a click action here.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI;
using static Game.Content.UI.PopupKit;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The tool-unlock offer: the tool's card in a glow, a big "get it" button with the AD pill and, later, "no thanks".</summary>
public static class PropsUnlockUIPrefab
{
    public const string Key = "UI/PropsUnlockUI.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Root("PropsUnlockUI", holder, 0.6f);
        var card = Card(root, new Vector2(860, 1060));
        var screen = root.GameObject.AddComponent<PropsUnlockUI>();
        Words("txtTitle", card, "A new tool!", "UI_Props_Title", 60, Palette.PinkInk, new Vector2(720, 110), new Vector2(0, 410), bold: true);
        var tile = PanelKit.Card("objTiaoSeCard", card, new Vector2(400, 400), new Vector2(0, 100), Palette.White, Palette.Lilac);
        screen.objTiaoSeCard = tile.GameObject;
        // The tile serves two fields: its object as objTiaoSeCard and its Image as imgPropsIcon.
        // Hiding the object also hides the icon placed inside it below.
        screen.imgPropsIcon = tile;
        var icon = Rect("imgDiTanPropsCard", tile.Transform, new Vector2(320, 320)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        screen.imgDiTanPropsCard = icon;
        (screen.btnRewardAd, _) = Option("btnRewardAd", card, false, new Vector2(480, 150), new Vector2(0, -230), "Get it", "UI_Props_Get");
        // The pill is a child of the button, so it moves and hides with it; Option must have run
        // first to supply that button.
        AdPill("imgAd", screen.btnRewardAd.GameObject.RectTransform!);
        var cancel = PanelKit.Button("btnCancel", card, "No thanks", new Vector2(320, 90), new Vector2(0, -400), Palette.Cream, Palette.LilacDeep, captionColor: Palette.Ink);
        // PanelKit.Button takes no language key, so the key is added to its label by name.
        // Renaming that label would make this line throw.
        cancel.Transform.Find("Caption")!.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = "UI_Props_Cancel";
        screen.btnCancel = cancel;
        return root.GameObject;
    }
}
