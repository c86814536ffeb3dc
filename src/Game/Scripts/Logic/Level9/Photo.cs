using Core.Extension;
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level9;

/// <summary>
/// The reference photo the pen picks colours from: one of the built-in pictures, never the one of the
/// previous visit, or after three finished plays a picture of the player's own. It shrinks for the
/// mixing and slides away when the eye shadow begins.
/// </summary>
public class Photo : SingletonMono<Photo>
{
    public const int BuiltinCount = 16;
    public const string KeyFormat = "Photo/Level9_Photo_{0}.png";

    public SpriteRenderer srPhoto = null!;
    public Vector2 originSize;
    public int photoIndex = -1;

    /// <summary>Draws until the index differs from the last visit's; the upper bound is exclusive.</summary>
    public static int ChooseIndex(int last, Func<int, int, int> draw)
    {
        int i;
        do i = draw(0, BuiltinCount); while (i == last);
        return i;
    }

    public void OnInit()
    {
        this.RegHandler(ELevel9.OnStartHunSe, OnStartHunSe);
        this.RegHandler(ELevel9.OnSePanHunSeFinish, OnSePanHunSeFinish);
        photoIndex = ChooseIndex(Level9DataModel.LastPhotoIndex, Util.Rng.Next);
        // The frame's size is read before the load starts: a picture arriving in the same frame is stretched to it.
        originSize = srPhoto.Size;
        LoadLocalPhoto(OnFirstLoad);
    }

    void OnFirstLoad()
    {
        Level9DataModel.LastPhotoIndex = photoIndex;
        UIMgr.Ins?.OnClose<LoadUI>();
        BrushPen.Ins?.OnInit();
    }

    public void LoadLocalPhoto(Action? cb)
    {
        Level9GameUI.Ins?.ShowDeletePhoto(false);
        ResMgr.LoadAssetAsync<Sprite>(string.Format(KeyFormat, photoIndex), sprite =>
        {
            if (!this.Alive()) return;
            if (sprite == null) Log.Error($"Photo: built-in picture {photoIndex} is missing");
            else Show(sprite);
            cb?.Invoke();
        });
    }

    public void LoadGalleryPhoto(Sprite sprite)
    {
        Show(sprite);
        Level9GameUI.Ins?.ShowDeletePhoto(true);
        BrushPen.Ins?.RestartContinueXiSe();
    }

    void Show(Sprite sprite)
    {
        srPhoto.Sprite = sprite;
        srPhoto.DrawMode = SpriteDrawMode.Sliced;
        srPhoto.Size = originSize;
        Transform.LocalScale = Vector3.One;
    }

    void OnStartHunSe(ITuple? _) => Transform.ScaleTo(0.9f, 0.5f).SetLink(GameObject);

    void OnSePanHunSeFinish(ITuple? _)
    {
        var x = GameCamera.Ins?.GetPos(-1.5f, 0).X ?? -20f;
        Transform.MoveTo(Transform.Position with { X = x }, 0.3f).SetLink(GameObject).OnComplete(() => Destroy(GameObject));
    }
}
