using System.Globalization;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Logic.Global;

namespace Glamo.Scripts.UI._RoleSelectUI;

/// <summary>
/// One role of the role selection. A locked role shows a lock and takes no tap; an open one shows her
/// portrait and costs the ticket fee; a finished one shows the photo taken of her and her score, and
/// is dressed again for free.
/// </summary>
public sealed class RoleCard : Behaviour
{
    public const string GalleryFolder = "gallery";

    public RawImage? imgBackground, imgIcon;
    public Text? txtProgress;
    public Button? btnCardBody;
    public GameObject? objLock, objUnLock;
    public string _roleName = "";

    public static string PortraitKey(string role) => "GlamoJuese/" + role + ".png";

    /// <summary>Where the role's last photo is kept: role + ".jpg" in the persistent folder's gallery.</summary>
    public static string PhotoPath(string galleryFolder, string role) => Path.Combine(galleryFolder, role + ".jpg");

    public int State => GlamoDataModel.GetRoleState(_roleName);

    public void OnInit(string role)
    {
        GameObject.SetActive(true);
        imgIcon?.GameObject.SetActive(true);
        _roleName = role;
        btnCardBody.BindEvent(OnClickBtnBody);
        var state = State;
        if (state == 0)
        {
            if (btnCardBody != null) btnCardBody.Enabled = false;
            objLock?.SetActive(true);
            objUnLock?.SetActive(false);
            return;
        }
        objLock?.SetActive(false);
        objUnLock?.SetActive(true);
        if (state == 1) LoadPortrait();
        else if (state == 2) LoadPhoto();
    }

    void LoadPortrait() =>
        ResMgr.LoadAssetAsync<Sprite>(PortraitKey(_roleName), sprite =>
        {
            if (sprite == null || !imgIcon.Alive()) return;
            imgIcon!.Texture = sprite.Texture;
            imgIcon.UvRect = UvOf(sprite);
            imgIcon.Enabled = true;
        });

    void LoadPhoto()
    {
        imgIcon?.GameObject.SetActive(false);
        imgBackground?.GameObject.SetActive(true);
        ChangeProgressTxt();
        var path = PersistFolder.TryGet(GalleryFolder, out var folder) ? PhotoPath(folder, _roleName) : "";
        // The request answers only when a picture arrives, so a photo that is not there is told here.
        if (path.Length == 0 || !File.Exists(path))
        {
            Log.Error("存储图片" + _roleName + "未读取到！！！");
            return;
        }
        WebMgr.Ins.ReqTexture(Util.ToAdaptPlatform(path), tex =>
        {
            if (!imgBackground.Alive())
            {
                Destroy(tex);
                return;
            }
            imgBackground!.Texture = tex;
            imgBackground.Color = Color.White;
            imgBackground.Enabled = true;
        });
    }

    static Rect UvOf(Sprite sprite)
    {
        var t = sprite.Texture;
        if (t == null || t.Width == 0 || t.Height == 0) return new Rect(0, 0, 1, 1);
        var r = sprite.Rect;
        return new Rect(r.X / t.Width, r.Y / t.Height, r.Width / t.Width, r.Height / t.Height);
    }

    public void ChangeProgressTxt()
    {
        if (txtProgress != null)
            txtProgress.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", GlamoDataModel.GetRoleSchedule(_roleName));
    }

    public void OnClickBtnBody()
    {
        if (State == 0) return;
        if (State != 2 && !MiniGameBaseModule.MiniGameEnterTicketsCheck(StrConst.Glamo)) return;
        UIMgr.Ins?.OnClose<RoleSelectUI>();
        var tuple = ValueTuple.Create(_roleName);
        // From the win screen the game is already loaded: it plays again with the chosen role.
        if (UIMgr.Ins?.GetUI<WinUI_Glamo>() != null)
        {
            ModuleMgr.Ins.ReloadCurModule(tuple);
            UIMgr.Ins.OnClose<WinUI_Glamo>();
        }
        else ModuleMgr.Ins.LoadModule<GlamoModule>(tuple);
    }

    protected override void OnDestroy()
    {
        // The photo was made for this card alone.
        if (imgBackground?.Texture is { } tex) Destroy(tex);
        base.OnDestroy();
    }
}
