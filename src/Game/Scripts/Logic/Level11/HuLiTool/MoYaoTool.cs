using System.Collections;
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;

namespace Logic.Level11.HuLiTool;

/// <summary>
/// Step 5: the player picks an ointment, the jar opens, the ointment is painted over the nape (the spots
/// fade away under it), and half a second later the dried layer can be peeled off.
/// </summary>
public class MoYaoTool : Role11BaseTool
{
    public const float PeelDelay = 0.5f, FlipDuration = 0.5f, FlipSensitivity = 3f;

    public List<Sprite> allIcon = new();
    public List<Texture2D> allGaiZi = new(), allYaoGao = new();
    public AudioClip? soundKaiGai, soundMoYaoGao, soundSiChe;
    public DrawableExt? drawableExt;

    public string Stage { get; private set; } = "";

    /// <summary>The peel of the ointment layer once it is laid.</summary>
    public GameObject? Peel { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        mainSpine?.GameObject.SetActive(false);
        GameCamera.Ins?.Set(7, new Vector2(0, -6), 0.5f);
        OpenCards(allIcon, OnCardSelected);
        Stage = "cards";
    }

    public void OnCardSelected(Sprite icon)
    {
        mainSpine?.GameObject.SetActive(true);
        ToolCards.Close();
        var n = CardNumber(icon);
        if (n != 1 && mainSpine != null)
        {
            var cap = PictureOfCard(allGaiZi, n);
            var ointment = PictureOfCard(allYaoGao, n);
            if (cap != null && ointment != null)
            {
                mainSpine.ChangeSkin("gaizi_up", cap);
                mainSpine.CloseSlot("gaizi_down");
                mainSpine.ChangeSkin("yaogao", ointment);
            }
        }
        StartRoutine(Paint());
    }

    IEnumerator Paint()
    {
        yield return MoveIn();
        EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
        AudioMgr.Ins.PlaySound(soundKaiGai);
        if (mainSpine != null) yield return Until(mainSpine.SetAnimation("gaizi"));
        Role11.objYaoGaoOutline.SetActive(true);
        Stage = "paint";
        if (drawableExt != null) StartDrawable(drawableExt, Role11.srYaoGao, Transform, soundMoYaoGao, OnPainted);
    }

    void OnPainted()
    {
        foreach (var spot in Role11.allBaiTouSpine.Concat(Role11.allHeiTouSpine)) spot.FadeOut(0.5f);
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        MoveOut();
        Role11.objYaoGaoOutline.SetActive(false);
        Stage = "dry";
        // The peel does not wait for the jar: it may still be sliding out.
        this.StartTimer(StartPeel, PeelDelay, 1, PeelDelay);
    }

    void StartPeel()
    {
        var layer = Role11.srYaoGao;
        TearOffPlus.OnInit(layer, OnPeeled, null, go =>
        {
            if (!this.Alive()) return;
            Peel = go;
            layer.GameObject.SetActive(false);
            Role11.objYaoGaoFlipGuide.SetActive(true);
            Stage = "peel";
        }, FlipDuration, FlipSensitivity, true);
    }

    void OnPeeled()
    {
        Role11.objYaoGaoFlipGuide.SetActive(false);
        Stage = "done";
        EventMgr.Notify(EStep.OnStepFinish);
        AudioMgr.Ins.PlaySound(soundSiChe);
    }
}
