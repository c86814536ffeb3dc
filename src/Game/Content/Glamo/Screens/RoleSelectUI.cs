using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Content.UI;
using Glamo.Scripts.UI._RoleSelectUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.Cosmetics;

/// <summary>
/// The role choice of the cosmetics game: a warm ground, the studio's title pill with a round back
/// button, and a three-column grid of cards: an open role on blush with her portrait under a soft
/// spotlight, a finished one showing her photo with the score on a rose pill, a locked one on pale
/// stone with a question mark and a lock.
/// </summary>
public static class RoleSelectUIPrefab
{
    public const string Key = "UI/RoleSelectUI.prefab";
    const string Art = "UI/RoleSelectUI/";
    public static readonly Vector2 CardSize = new(300, 420);
    // The photo and the portrait keep the photo's 520 x 660 shape.
    static readonly Vector2 PictureSize = new(260, 330);

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("RoleSelectUI", holder).RectTransform!);
        var (content, backButton, title) = CardChoice(root, "Glamour Studio", new Vector2(560, 120), 54, CardSize);
        title.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = "ID_165";

        var screen = root.GameObject.AddComponent<RoleSelectUI>();
        screen.prefabRoleCard = Card(content);
        screen.roleCardParent = content;
        screen.btnBack = backButton;
        return root.GameObject;
    }

    static RoleCard Card(RectTransform parent)
    {
        var rt = Rect("RoleCard", parent, CardSize);
        var card = rt.GameObject.AddComponent<RoleCard>();

        var open = Rect("objUnLock", rt, CardSize);
        Picture(open, Art + "card_open", 192, border: 56);
        Picture(Rect("Spotlight", open, PictureSize, new Vector2(0, 20)), Art + "spotlight", 330);
        var icon = Rect("imgIcon", open, PictureSize, new Vector2(0, 20)).GameObject.AddComponent<RawImage>();
        icon.RaycastTarget = false;
        // Shown once the portrait has arrived.
        icon.Enabled = false;
        var photoRt = Rect("imgBackground", open, PictureSize, new Vector2(0, 20));
        var photo = photoRt.GameObject.AddComponent<RawImage>();
        photo.RaycastTarget = false;
        photo.Enabled = false;
        photoRt.GameObject.SetActive(false);
        var pill = Rect("Score", photoRt, new Vector2(150, 70), new Vector2(0, -175));
        Picture(pill, Art + "score_pill", 70, border: 30);
        var progress = PanelKit.Label("txtProgress", pill, "0%", 40, Palette.White, new Vector2(140, 64), new Vector2(0, 2), bold: true);
        progress.HorizontalOverflow = HorizontalWrapMode.Overflow;

        var locked = Rect("objLock", rt, CardSize);
        Picture(locked, Art + "card_locked", 192, border: 56);
        Picture(Rect("Question", locked, new Vector2(160, 160), new Vector2(0, 40)), "UI/DiTanSelectUI/question", 160);
        Picture(Rect("Lock", locked, new Vector2(96, 96), new Vector2(0, -140)), "UI/DiTanSelectUI/lock", 128);
        locked.GameObject.SetActive(false);

        var body = TapArea(rt, "btnCardBody");

        card.objUnLock = open.GameObject;
        card.objLock = locked.GameObject;
        card.imgIcon = icon;
        card.imgBackground = photo;
        card.txtProgress = progress;
        card.btnCardBody = body;
        return card;
    }
}
