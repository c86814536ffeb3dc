using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Logic.Global;

namespace Glamo.Scripts.UI.GalleryUI;

/// <summary>
/// One cell of the gallery grid. Only a cell in sight holds a picture: a rebind and a trip to the
/// grid's spare cells destroy the one it had.
/// </summary>
public sealed class MyGridItemViewsHolder : Behaviour
{
    public const string PhotoPath = "MaskPhoto/imgPhoto";
    public const string ButtonPath = "MaskPhoto";

    public RawImage? imgPhoto;
    public Button? btnPhoto;
    public string maxImgPath = "";

    /// <summary>The photo the cell is bound to now; a picture that arrives for an earlier binding is dropped.</summary>
    string _expected = "";

    public Texture2D? Shown => imgPhoto?.Texture;

    protected override void Awake()
    {
        imgPhoto = Transform.Find(PhotoPath)?.GameObject.GetComponent<RawImage>();
        btnPhoto = Transform.Find(ButtonPath)?.GameObject.GetComponent<Button>();
        btnPhoto?.OnClick.AddListener(OnClickPhoto);
        ShowPicture(null);
    }

    public void Expect(string fullPhotoAddress)
    {
        _expected = fullPhotoAddress;
        maxImgPath = "";
        ShowPicture(null);
    }

    public void Show(Texture2D texture, string fullPhotoAddress)
    {
        if (fullPhotoAddress != _expected || !IsActiveAndEnabled)
        {
            Destroy(texture);
            return;
        }
        ShowPicture(texture);
        maxImgPath = fullPhotoAddress;
    }

    void ShowPicture(Texture2D? texture)
    {
        if (imgPhoto == null) return;
        if (imgPhoto.Texture != null && !ReferenceEquals(imgPhoto.Texture, texture)) Destroy(imgPhoto.Texture);
        imgPhoto.Texture = texture;
        imgPhoto.Enabled = texture != null;
    }

    void OnClickPhoto()
    {
        var address = maxImgPath;
        WebMgr.Ins.ReqTexture(address, tex => EventMgr.Notify(EGallery.OnClickPhoto, (tex, address)));
    }

    protected override void OnDisable()
    {
        _expected = "";
        maxImgPath = "";
        ShowPicture(null);
    }
}
