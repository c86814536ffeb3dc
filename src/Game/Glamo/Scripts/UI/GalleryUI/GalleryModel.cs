using Core.Extension;
using Engine.Storage;

namespace Glamo.Scripts.UI.GalleryUI;

/// <summary>Counts the pictures the cosmetics game has put into its gallery.</summary>
public sealed class GalleryModel : Singleton<GalleryModel>
{
    public const string Key = "last_gallery_num";

    public void UpdateCurrentGalleryNum() => PlayerPrefs.SetInt(Key, PlayerPrefs.GetInt(Key, 0) + 1);
}
