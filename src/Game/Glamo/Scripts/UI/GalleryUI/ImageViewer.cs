/*
 * Shows one gallery photo at a time and owns the texture it is handed. Setup hides the object by
 * zero scale and listens for EGallery.OnClickPhoto, whose payload of texture and path fills the
 * image and pops the body up. Close shrinks the body, then Hide destroys the texture and restores
 * the zero scale. Save and Share work from the path stored with the latest photo.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;
using Logic.Global;
using TuvoSDK;

namespace Glamo.Scripts.UI.GalleryUI;

/// <summary>A tapped photo shown large, with buttons to save it to the album and to share it.</summary>
public sealed class ImageViewer : Behaviour
{
    const float PopTime = 0.3f;
    const string SavedTipKey = "ID_167";

    public Transform? bodyTrans;
    public RawImage? rawImage;
    public Button? btnClose, btnSave, btnShare;
    public string photoLocalPath = "";
    bool _ready;

    public bool IsShown => Transform.LocalScale != Vector3.Zero;

    /// <summary>Present but out of sight until a photo is tapped.</summary>
    public void Setup()
    {
        // A repeated call must not register the handler and the button listeners twice.
        if (_ready) return;
        _ready = true;
        GameObject.SetActive(true);
        Transform.LocalScale = Vector3.Zero;
        this.RegHandler(EGallery.OnClickPhoto, OnClickPhoto);
        btnClose?.OnClick.AddListener(Close);
        btnSave?.OnClick.AddListener(Save);
        btnShare?.OnClick.AddListener(Share);
    }

    void OnClickPhoto(ITuple? payload)
    {
        if (payload is not (Texture2D texture, string path)) return;
        // A photo still held is destroyed before its reference is overwritten; the same texture
        // arriving again is spared, since it is about to be shown.
        if (rawImage?.Texture is { } old && !ReferenceEquals(old, texture)) Destroy(old);
        photoLocalPath = path;
        Transform.LocalScale = Vector3.One;
        texture.FilterMode = FilterMode.Point;
        if (rawImage != null)
        {
            rawImage.Texture = texture;
            rawImage.Enabled = true;
        }
        if (bodyTrans == null) return;
        // Also stops a closing tween, which would otherwise end in Hide and destroy the new
        // picture.
        bodyTrans.KillTweens();
        bodyTrans.LocalScale = Vector3.Zero;
        bodyTrans.ScaleTo(1f, PopTime).SetEase(Ease.OutBack).SetLink(GameObject);
    }

    public void Close()
    {
        if (bodyTrans == null) { Hide(); return; }
        bodyTrans.KillTweens();
        bodyTrans.ScaleTo(0f, PopTime).SetEase(Ease.InBack).SetLink(GameObject).OnComplete(Hide);
    }

    void Hide()
    {
        if (rawImage != null)
        {
            Destroy(rawImage.Texture);
            rawImage.Texture = null;
            rawImage.Enabled = false;
        }
        Transform.LocalScale = Vector3.Zero;
    }

    static string LocalFile(string address) => address.Replace("file://", "");

    void Save()
    {
        DaDianMgr.ClickEvent("photo", "content", "save");
        PluginMgr.Ins?.SaveMedia(LocalFile(photoLocalPath), MediaType.Picture,
            () => Util.ShowTips(LocalizeMgr.Ins is { } words ? words.GetLocalizedValue(SavedTipKey) : SavedTipKey));
    }

    void Share()
    {
        DaDianMgr.ClickEvent("photo", "content", "share");
        PluginMgr.Ins?.ShareImage(LocalFile(photoLocalPath));
    }

    protected override void OnDestroy()
    {
        if (rawImage?.Texture is { } t) Destroy(t);
    }
}
