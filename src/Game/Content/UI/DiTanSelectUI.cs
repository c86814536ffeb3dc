using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The carpet choice: a warm ground, a title pill with a round back button, and a three-column grid of
/// cards: an open or cleaned carpet on mint with its picture and a play pill, a locked one on pale
/// stone under a dim cover with a question mark and a lock.
/// </summary>
public static class DiTanSelectUIPrefab
{
    public const string Key = "UI/DiTanSelectUI.prefab";
    const string Art = "UI/DiTanSelectUI/";
    public static readonly Vector2 CardSize = new(300, 420);

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("DiTanSelectUI", holder).RectTransform!);
        var (content, backButton, _) = CardChoice(root, "Carpets", new Vector2(520, 120), 58, CardSize);

        var screen = root.GameObject.AddComponent<DiTanSelectUI>();
        screen.prefabDiTanCard = Card(content);
        screen.diTanCardParent = content;
        screen.btnBack = backButton;
        return root.GameObject;
    }

    static DiTanCard Card(RectTransform parent)
    {
        var rt = Rect("DiTanCard", parent, CardSize);
        var card = rt.GameObject.AddComponent<DiTanCard>();
        var openBg = Rect("ganJingDiTanBG", rt, CardSize);
        Picture(openBg, Art + "open_bg", 192, border: 56);
        var lockedBg = Rect("notGanJingDiTanBG", rt, CardSize);
        Picture(lockedBg, Art + "locked_bg", 192, border: 56);
        var body = TapArea(rt, "btnCardBody");
        var picture = Rect("diTanImage", rt, new Vector2(250, 330), new Vector2(0, 25)).GameObject.AddComponent<Image>();
        picture.RaycastTarget = false;
        var mask = Rect("mask_black", rt, CardSize - new Vector2(12, 12)).GameObject.AddComponent<Image>();
        mask.Sprite = PanelKit.RoundedSprite(Palette.Ink, Palette.Ink, 40);
        mask.Type = ImageType.Sliced;
        mask.Color = Palette.White with { A = 0.35f };
        var question = Picture(Rect("wenHao", rt, new Vector2(160, 160), new Vector2(0, 40)), Art + "question", 160);
        var lockImage = Picture(Rect("btnLock", rt, new Vector2(96, 96), new Vector2(0, -140)), Art + "lock", 128, raycast: true);
        var play = Picture(Rect("btnBody", rt, new Vector2(180, 90), new Vector2(0, -160)), Art + "play", 96, raycast: true);

        card.ganJingDiTanBG = openBg.GameObject;
        card.notGanJingDiTanBG = lockedBg.GameObject;
        card.btnCardBody = body;
        card.diTanImage = picture;
        card.mask_black = mask.GameObject;
        card.wenHao = question;
        card.btnLock = lockImage.GameObject.AddComponent<Button>();
        card.btnBody = Pressable(play);
        return card;
    }
}
