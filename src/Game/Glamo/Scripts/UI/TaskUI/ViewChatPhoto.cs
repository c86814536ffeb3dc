/*
 * OnInit hides the row and loads the numbered photo while it waits; PlayShowAnim later shows it
 * with the same timing as a text row. The row keeps the photo's load handle from the answer until
 * it is destroyed.
 */
using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;

namespace Glamo.Scripts.UI.TaskUI;

/// <summary>The role's reference photo in the chat: her head, then the photo of the look she has in mind.</summary>
public sealed class ViewChatPhoto : Behaviour
{
    public Image? head, imgContent;
    public RectTransform? maskPhotoRectTrans, maskHeadRectTrans;

    AssetOperation? _photo;

    /// <summary>
    /// Runs when the chat destroys its rows.
    /// </summary>
    protected override void OnDestroy() => AssetRegistry.Release(_photo);

    /// <summary>
    /// Number 19 gives "GlamoSprites/CaptureBG/CaptureBG_19.jpg".
    /// </summary>
    public static string PhotoKey(int number) => string.Format(CultureInfo.InvariantCulture, "GlamoSprites/CaptureBG/CaptureBG_{0}.jpg", number);

    public void OnInit(int photo, Sprite? headSprite)
    {
        GameObject.SetActive(false);
        if (head != null) head.Sprite = headSprite;
        var key = PhotoKey(photo);
        Game.Content.Glamo.Figures.GlamoRooms.DrawAhead(key);
        ResMgr.LoadAssetAsync<Sprite>(key, (sprite, handle) =>
        {
            // With the row gone, or no image to fill, nothing would use the picture, so the handle
            // goes back at once.
            if (!this.Alive() || imgContent == null)
            {
                AssetRegistry.Release(handle);
                return;
            }
            _photo = handle;
            imgContent.Sprite = sprite;
            // A failed load leaves the image switched off instead of drawing an empty one.
            imgContent.Enabled = sprite != null;
        });
    }

    public void PlayShowAnim()
    {
        GameObject.SetActive(true);
        if (maskHeadRectTrans == null || maskPhotoRectTrans == null) return;
        maskHeadRectTrans.LocalScale = Vector3.Zero;
        maskPhotoRectTrans.LocalScale = Vector3.Zero;
        maskHeadRectTrans.ScaleTo(1f, ViewChat.PopSeconds).SetEase(Ease.OutBack).SetLink(GameObject);
        // The photo waits 0.4 seconds, so it pops up 0.1 seconds after the head has finished its
        // 0.3.
        maskPhotoRectTrans.ScaleTo(1f, ViewChat.PopSeconds).SetDelay(ViewChat.PopSeconds + ViewChat.BarDelay).SetEase(Ease.OutBack).SetLink(GameObject);
    }
}
