/*
 * Drives the strip and scraper step as a chain of callbacks, each stage starting the next. OnInit
 * starts the role's animation, and its stop leads through the camera move to PeelNose, PeelChin,
 * and then two passes of Scrape. OnChinClean ends the chain by notifying the step finish. The
 * stages work on the layers of RoleLayers, switching each on or off as it is needed, and Stage
 * names the one in progress.
 */
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Glamo.Scripts;
using Global;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;
using Logic.Level1._RoleController;

/// <summary>
/// Blackhead strips: her animation stops and stays paused; the nose strip is peeled, then the chin
/// strip; then the scraper clears the blackheads left on the nose and on the chin, each judged when the
/// finger lifts, with painting off between the two.
/// </summary>
public class QuFenCiTool : BaseTool
{
    public const float FlipDuration = 0.5f, FlipSensitivity = 1.7f;

    public RoleLayers _roleLayers = null!;
    public GameObject? objSRBody;
    public AudioClip? audioClipSiChe, audioCaChu;

    public string Stage { get; private set; } = "";

    static Role1Controller Role => Role1Controller.Ins!;

    public override void OnInit()
    {
        base.OnInit();
        _roleLayers = Role.roleLayers;
        objSRBody = Util.GetTransformName(Transform, "SRBody")?.GameObject;
        MoveToolObj = objSRBody;
        isCurTool = false;
        accessToAll = 1;
        _drawableExt = GetComponent<DrawableExt>();
        // The scraper stays hidden until both strips are off.
        objSRBody?.SetActive(false);
        _roleLayers.srReFuBiZi.GameObject.SetActive(true);
        _roleLayers.srReFuXiaBa.GameObject.SetActive(true);
        Cam.ResizeCamera(Logic.Global.CameraSizeType.Size5, 0.5f, null, CameraEase.OutQuad);
        Role.SetAnimation("9_fenciqingli");
        Stage = "wait";
        Role.OnStop += () =>
        {
            Role.PauseSpine();
            Cam.FocusTo(Role.ChangeRole.reFuCamera, 0.5f, PeelNose);
        };
    }

    void PeelNose()
    {
        Stage = "nose_strip";
        var strip = _roleLayers.srReFuBiZi;
        DotLine.LoadDotLineRect(strip.Transform, false, 1);
        // Blackheads and pores are switched on before the peel is made, so they are already there
        // when the strip comes away.
        _roleLayers.srBiZiFenCi.GameObject.SetActive(true);
        _roleLayers.srBiZiMaoKong.GameObject.SetActive(true);
        // The flat strip is hidden only when its peel is ready to stand in for it, so the nose is
        // not bared early.
        TearOffPlus.OnInit(strip, PeelChin, null, _ => strip.GameObject.SetActive(false), FlipDuration, FlipSensitivity, true);
    }

    void PeelChin()
    {
        // This is the nose strip's sound, played once it is off; the chin strip's plays in
        // StartCaChuBiZiFenCi.
        AudioMgr.Ins.PlaySound(audioClipSiChe);
        Stage = "chin_strip";
        var strip = _roleLayers.srReFuXiaBa;
        DotLine.LoadDotLineRect(strip.Transform, false, 1);
        _roleLayers.srXiaBaFenCi.GameObject.SetActive(true);
        _roleLayers.srXiaBaMaoKong.GameObject.SetActive(true);
        TearOffPlus.OnInit(strip, StartCaChuBiZiFenCi, null, _ => strip.GameObject.SetActive(false), FlipDuration, FlipSensitivity, true);
    }

    void StartCaChuBiZiFenCi()
    {
        AudioMgr.Ins.PlaySound(audioClipSiChe);
        DotLine.Unload();
        objSRBody?.SetActive(true);
        Stage = "scrape_nose";
        Scrape(_roleLayers.srBiZiFenCi, StartCaChuXiaBaFenCi);
    }

    /// <summary>
    /// Order matters: the camera arrives, the scraper moves in, and only then do the outline and
    /// painting start. On the nose, won is StartCaChuXiaBaFenCi; on the chin, OnChinClean.
    /// </summary>
    void Scrape(SpriteRenderer blackheads, Action won) => Cam.FocusTo(blackheads.Transform, 0.5f, () => MoveIn(() =>
    {
        DotLine.LoadDotLineRect(blackheads.Transform, false, 1);
        StartDrawable(_drawableExt!, blackheads, Transform, audioCaChu, won, null, null, null, 1f, false, false);
    }, 0.5f, 0, -0.18f));

    void StartCaChuXiaBaFenCi()
    {
        DotLine.Unload();
        // Both passes share this component, so painting stops while the camera and scraper travel
        // to the chin.
        if (_drawableExt != null) _drawableExt.canPaint = false;
        // Hiding the layer clears any specks the scraping left; the pores stay visible.
        _roleLayers.srBiZiFenCi.GameObject.SetActive(false);
        Stage = "scrape_chin";
        Scrape(_roleLayers.srXiaBaFenCi, OnChinClean);
    }

    void OnChinClean()
    {
        MoveOut(null, 0.5f);
        DotLine.Unload();
        _roleLayers.srXiaBaFenCi.GameObject.SetActive(false);
        Stage = "done";
        EventMgr.Notify(EStep.OnStepFinish);
    }
}
