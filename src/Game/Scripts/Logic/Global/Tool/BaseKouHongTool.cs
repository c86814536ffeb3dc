using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global.UI._ToolSelectUI;
using static Logic.Global.Tool.MakeUpStrip;

namespace Logic.Global.Tool;

/// <summary>
/// The lipstick step: the camera closes in on the mouth, the player picks a colour card, the lipstick
/// slides in, opens its cap and paints that colour onto the lips; when enough is painted the mouth
/// shows the colour open-mouthed and the step ends. A derived tool only sets <see cref="_roleLayer"/>.
/// </summary>
public abstract class BaseKouHongTool : BaseTool
{
    public List<Sprite> allIcon = new();
    public AudioClip? soundKaiGai;
    public AudioClip? soundShuaFen;
    public CharacteLayerMode? _roleLayer;
    public int selectIndex;

    // Each pick gets a number; the callbacks of an older pick's entry do nothing.
    int _pick;

    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        var cam = GameCamera.Ins;
        cam?.ResizeCamera(9, 0.5f, null, CameraEase.OutQuad);
        if (_roleLayer?.zuibaSR is { } mouth) cam?.FocusTo(mouth.Transform, 0.5f, () =>
        {
            MoveToolObj = mainSpine?.GameObject;
            isCurTool = false;
            isBoxCollider = true;
            accessToAll = 1;
        });
        FilterSd(allIcon);
        Open(allIcon, OnCardSelected, null, ToolSelectModule.InStep, _ => ChangeIconState(allIcon));
    }

    public void OnCardSelected(Sprite obj)
    {
        if (_roleLayer == null || _drawableExt == null) return;
        var pick = ++_pick;
        Show(At(_roleLayer.kouhongSR, selectIndex), false);
        selectIndex = allIcon.IndexOf(obj);
        if (IsFinish)
        {
            Util.OnlyShowIndexTarget(_roleLayer.kouhongzhangSR, selectIndex);
            return;
        }
        var layer = At(_roleLayer.kouhongSR, selectIndex);
        if (layer == null) return;
        mainSpine?.GameObject.SetActive(true);
        MoveIn(() =>
        {
            if (pick != _pick) return;
            AudioMgr.Ins.PlaySound(soundKaiGai, 1f);
            mainSpine?.SetAnimation("open");
            StartDrawable(_drawableExt, layer, Transform, soundShuaFen, () => OnWin(pick),
                mouseDownCb: () => mainSpine?.SetAnimation("action1", true),
                mouseUpCb: () => mainSpine?.SetAnimation("idle", true), soundNum: 1f);
        }, 0.5f, 0f, -0.12f, true);
    }

    void OnWin(int pick)
    {
        if (pick != _pick || _roleLayer == null) return;
        Close();
        MoveOut(null, 0.5f);
        EventMgr.Notify(EStep.OnStepFinish);
        Show(At(_roleLayer.kouhongSR, selectIndex), false);
        Show(At(_roleLayer.kouhongzhangSR, selectIndex), true);
    }

    public override void UnloadTool()
    {
        Close();
        base.UnloadTool();
    }
}
