using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;
using Glamo.Scripts.UI.GalleryUI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI;

/// <summary>
/// The level-end photo: a viewfinder over the finished look and a shutter. The tap takes the care
/// photo and its thumbnail into the gallery, plays a blur and a flash, and leads to the result
/// screen. In the carpet level the photo can also be sold for stars after a rewarded video.
/// </summary>
[UI("CaptureUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed partial class CaptureUI : BaseUI
{
    public const int PhotoWidth = 1300, PhotoHeight = 2100, ThumbWidth = 260, ThumbHeight = 420;
    public const int SaleStars = 100;
    public const string BlurProperty = "_Size";
    const int PhotoLayerMask = 1, IdleLayerMask = 64;
    const int CosmeticsGameId = 5, CarpetGameId = 6;

    public Button? btnCapture, btnPhotosSale, btnBackGlamo;
    public RawImage? imgVague;
    public Image? imgFlash;
    public GameObject? objRewardStar;
    public bool haveRv;
    public string photoLocalPath = "";
    public int finishCount;
    RenderTexture? _blurSource;
    bool _sold;

    /// <summary>The file writes of the last photo, for whoever wants to see them end (tests, the bench).</summary>
    public static readonly List<Task> LastWrites = new();

    static BaseModule? Module => ModuleMgr.Ins.CurModule;
    static int MiniGameId => Module is MiniGameBaseModule m ? m.MiniGameId : -1;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        // The pictures of the shot are made on the GPU now, with the screen, not at the tap.
        CaptureTool.Prepare(PhotoWidth, PhotoHeight);
        if (imgVague != null) _blurSource = Blank(new RenderTexture(Math.Max(1, Engine.Frames.Screen.Width), Math.Max(1, Engine.Frames.Screen.Height), "CaptureUI blur"));
        // The first still of a run costs the view's first drawing into a target; the opening pays it, not the tap.
        FreezeView();
        imgVague?.Material?.SetFloat(BlurProperty, 0);
        imgVague?.GameObject.SetActive(false);
        btnBackGlamo?.GameObject.SetActive(false);
        btnPhotosSale?.GameObject.SetActive(false);
        btnCapture.BindEvent(OnClickBtnCapture);
        btnPhotosSale.BindEvent(OnClickBtnPhotosSale);
        btnBackGlamo.BindEvent(OnclickBtnBackRole);
        if (MiniGameId == CosmeticsGameId) btnBackGlamo?.GameObject.SetActive(true);
        if ((Module?.RoleIndex == 8 || MiniGameId == CarpetGameId) && ConfigMgr.Ins.ConfigModel.shangYe3.diTanMaiChuIsOpen)
        {
            haveRv = true;
            btnPhotosSale?.GameObject.SetActive(true);
            AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.sale);
        }
    }

    public void OnClickBtnCapture()
    {
        if (btnCapture is { Interactable: false }) return;
        if (haveRv) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.sale);
        haveRv = false;
        Shoot();
    }

    void Shoot()
    {
        if (btnCapture != null) btnCapture.Interactable = false;
        if (btnPhotosSale != null) btnPhotosSale.Interactable = false;
        StartPhotograph();
        CapturePhotoAndSaveNative();
    }

    // ---- the care photo

    public void CapturePhotoAndSaveNative()
    {
        var tool = CaptureTool.Ins;
        if (tool == null)
        {
            Log.Error("CaptureUI: no capture tool in the scene; no photo is taken");
            ShowStill();
            return;
        }
        var game = GameCamera.Ins?.gameCamera;
        if (game != null)
        {
            var p = game.Transform.Position;
            tool.Transform.Position = new Vector3(p.X, p.Y, tool.Transform.Position.Z);
            tool.camera.OrthographicSize = game.OrthographicSize;
            tool.camera.BackgroundColor = game.BackgroundColor;
        }
        tool.camera.CullingMask = PhotoLayerMask;
        FaceCapture.ShowWaiting();
        EventMgr.Notify(EGallery.OnCaptureReady);
        var photoIndex = GalleryUI.CurNativePhotoCount;
        GalleryUI.CurNativePhotoCount = photoIndex + 1;
        LastWrites.Clear();
        var haveFolder = GalleryMgr.TryGetGalleryFolder(out var folder);
        var logo = CarePhoto.LogoFor(tool.texLogo);
        // One picture is drawn at the tap and read back a few frames on, when the GPU is done with it; the
        // thumbnail is shrunk from it and the logo laid over it on the workers that write the files.
        tool.CaptureLater(PhotoWidth, PhotoHeight, tex =>
        {
            Keep(tex, logo, haveFolder ? GalleryUI.PhotoPath(folder, photoIndex) : null);
            ShowStill();
        });
        // The photo and its thumbnail are both drawn now: what was hidden for them may show again.
        CapturePhotoFinishCheck();
        CapturePhotoFinishCheck();
    }

    /// <summary>The pixels are taken out and the picture let go at once; both files are made and written off the main thread.</summary>
    static void Keep(Texture2D tex, CarePhoto.Logo? logo, string? photoPath)
    {
        var pixels = tex.Pixels;
        var (w, h) = (tex.Width, tex.Height);
        Destroy(tex);
        if (photoPath != null)
        {
            // Both workers only read the picture; each makes its own rows.
            LastWrites.Add(PhotoWriter.Start(() => CarePhoto.Framed(pixels, w, h, logo), w, h, photoPath));
            LastWrites.Add(PhotoWriter.Start(() => CarePhoto.Shrunk(pixels, w, h, ThumbWidth, ThumbHeight), ThumbWidth, ThumbHeight,
                GalleryUI.ThumbnailPath(photoPath)));
        }
    }

    void CapturePhotoFinishCheck()
    {
        if (finishCount++ != 1) return;
        EventMgr.Notify(EGallery.OnCaptureFinish);
        if (CaptureTool.Ins is { } tool)
        {
            tool.camera.CullingMask = IdleLayerMask;
            tool.camera.BackgroundColor = new Color(0, 0, 0, 0);
        }
    }

    // ---- the shutter effect

    public void StartPhotograph()
    {
        Util.OpenRayMask();
        btnBackGlamo?.GameObject.SetActive(false);
        FreezeView();
        var seq = Tweening.Sequence().SetLink(GameObject);
        var blur = imgVague?.Material;
        if (blur != null)
        {
            seq.Insert(0.1f, blur.FloatTo(BlurProperty, 5, 0.5f));
            seq.Insert(0.6f, blur.FloatTo(BlurProperty, 8, 0.3f));
            seq.Insert(0.9f, blur.FloatTo(BlurProperty, 0, 0.5f));
        }
        if (imgFlash != null)
        {
            imgFlash.GameObject.SetActive(true);
            imgFlash.Color = imgFlash.Color.WithAlpha(0);
            seq.Insert(0.1f, imgFlash.FadeTo(1, 0.15f));
            seq.InsertCallback(0.25f, OnShutter);
            seq.Insert(0.25f, imgFlash.FadeTo(0, 0.6f));
        }
        else seq.InsertCallback(0.25f, OnShutter);
        seq.AppendInterval(Math.Max(0, 1.4f - seq.Duration));
        seq.OnComplete(ShutterDone);
    }

    /// <summary>At the flash's peak: the shutter's sound, and in the cosmetics game its two photos.</summary>
    void OnShutter()
    {
        AudioMgr.Ins.PlaySound("photograph", EAudioSuffix.mp3);
        if (MiniGameId == CosmeticsGameId) ShootGlamo();
    }

    /// <summary>The blur works on a still of the game view made at the tap.</summary>
    void FreezeView()
    {
        var game = GameCamera.Ins?.gameCamera;
        if (imgVague == null || game == null) return;
        var (w, h) = (Math.Max(1, Engine.Frames.Screen.Width), Math.Max(1, Engine.Frames.Screen.Height));
        if (_blurSource == null || _blurSource.Width != w || _blurSource.Height != h)
        {
            if (_blurSource != null) Destroy(_blurSource);
            _blurSource = new RenderTexture(w, h, "CaptureUI blur");
        }
        var old = game.TargetTexture;
        game.TargetTexture = _blurSource;
        game.Render();
        game.TargetTexture = old;
        imgVague.Texture = _blurSource.Texture;
    }

    /// <summary>
    /// The still goes up once the photo is read back: shown earlier, its drawing would make the frame wait
    /// for the GPU to finish the photo too. Until then the flash rises over the live view, which looks the same.
    /// </summary>
    static RenderTexture Blank(RenderTexture target)
    {
        Blit.Clear(target, new Color(0, 0, 0, 0));
        return target;
    }

    void ShowStill()
    {
        if (IsDestroyed || imgVague == null || _blurSource == null) return;
        imgVague.GameObject.SetActive(true);
    }

    void ShutterDone()
    {
        VibrateTool.VibrateTransient(100, 20);
        Util.CloseRayMask();
        if (btnCapture != null) btnCapture.Interactable = true;
        OnClose();
        if (Module?.CurModuleType == ModuleType.Care || MiniGameId == CarpetGameId) UIMgr.Ins?.OnOpen<RoleFinishUI>();
    }

    // ---- the sale of the carpet photo

    public void OnClickBtnPhotosSale()
    {
        if (_sold || btnPhotosSale is { Interactable: false }) return;
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.sale);
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.sale, OnSaleReward);
    }

    void OnSaleReward()
    {
        if (_sold || IsDestroyed) return;
        _sold = true;
        haveRv = false;
        // Nothing else may be tapped while the star flies: the photo is taken for the player.
        if (btnCapture != null) btnCapture.Interactable = false;
        if (btnPhotosSale != null) btnPhotosSale.Interactable = false;
        var star = objRewardStar?.Transform;
        var target = UIMgr.Ins?.GetUI<GameUI>()?.starCount is { } pill && pill.Transform.ChildCount > 0 ? pill.Transform.GetChild(0) : null;
        var seq = Tweening.Sequence().SetLink(GameObject);
        seq.InsertCallback(0, () =>
        {
            objRewardStar?.SetActive(true);
            AudioMgr.Ins.PlaySound("PackMaster_Win", EAudioSuffix.mp3);
        });
        if (star != null)
        {
            seq.Insert(0, star.ScaleTo(1.5f, 1f).SetEase(Ease.Linear));
            if (target != null)
            {
                seq.Insert(0, star.MoveYTo(target.Position.Y, 1f).SetEase(Ease.Linear));
                seq.Insert(0, star.MoveXTo(target.Position.X, 1f).SetEase(Ease.InBack));
            }
        }
        seq.AppendInterval(Math.Max(0, 1f - seq.Duration));
        seq.OnComplete(() =>
        {
            btnPhotosSale?.GameObject.SetActive(false);
            Shoot();
            MiniGameDataModel.CurTotalStarCount += SaleStars;
            DaDianMgr.TaskEvent("gameover", "content", "get", "source", "reward", status: true);
            objRewardStar?.SetActive(false);
        });
    }


    protected override void OnDestroy()
    {
        if (_blurSource != null) Destroy(_blurSource);
        base.OnDestroy();
    }
}
