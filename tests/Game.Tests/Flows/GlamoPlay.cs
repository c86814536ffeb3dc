using System.Numerics;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Flows.Care;
using Glamo.Scripts;
using Glamo.Scripts.Tool;
using Glamo.Scripts.Tool.Base;
using Glamo.Scripts.UI;
using Glamo.Scripts.UI._RoleSelectUI;
using Glamo.Scripts.UI.TaskUI;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._GameListUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._ToolSelectUI;

namespace Game.Tests.Flows;

/// <summary>
/// The cosmetics game played by the finger: from the hub's mini-game button through the role choice,
/// the chat, a painted blush and a chosen hair style to the photo and the win screen. A caller may look
/// at the game after each stage (a pixel test takes its picture there).
/// </summary>
public sealed class GlamoPlay
{
    public readonly TestDriver D;
    public readonly CarePointer P;
    readonly Action<string>? _look;
    public string Role = "";

    public GlamoPlay(TestDriver d, Action<string>? look = null)
    {
        D = d;
        P = new CarePointer(d);
        _look = look;
    }

    void Look(string what) => _look?.Invoke(what);

    public T Open<T>(string what, float seconds = 10f) where T : BaseUI
    {
        P.Until(() => UIMgr.Ins!.GetUI<T>() is { activeSelf: true }, what, seconds);
        return UIMgr.Ins!.GetUI<T>()!;
    }

    static RoleLayerMode Figure => StepMgr.Ins.RoleLayer!;

    public RoleSelectUI RoleSelection()
    {
        var hub = Open<HomeNewUI>("the hub");
        HomeJourneyTests.Tap(D, hub.btn_miniGame);
        var list = Open<GameListUI>("the mini-game list");
        D.RunSeconds(GameListUI.SlideSeconds + LoadUI.FadeOutTime + 0.1f);
        HomeJourneyTests.Tap(D, list._allLevelCard.Single(c => c._curGameParam!.moduleKey == StrConst.Glamo));
        var roles = Open<RoleSelectUI>("the role selection");
        D.RunSeconds(RoleSelectUI.SlideSeconds + 0.2f);
        Look("roles");
        return roles;
    }

    /// <summary>Taps the role's card and reads her chat to its start button.</summary>
    public TaskUI EnterAndReadChat(RoleSelectUI roles, string role)
    {
        Role = role;
        HomeJourneyTests.Tap(D, roles.cards.Single(c => c._roleName == role));
        var chat = Open<TaskUI>("the chat", 30f);
        P.Until(() => chat.IsChatShown, "the chat's last row", 30f);
        D.RunSeconds(TaskUI.ButtonGrow + 0.1f);
        Look("chat");
        return chat;
    }

    public StepSelectUI StartDressing(TaskUI chat)
    {
        HomeJourneyTests.Tap(D, chat.btnStartTask);
        return Open<StepSelectUI>("the step selection");
    }

    public T WaitTool<T>() where T : GlamoBaseTool
    {
        P.Until(() => StepMgr.Ins.CurTool is T && !RayMask.IsOpen, typeof(T).Name + " in place");
        return (T)StepMgr.Ins.CurTool!;
    }

    /// <summary>The blush step, chosen when the strip opens: a colour card, then the brush rubbed over her cheeks until the step is scored.</summary>
    public void PaintBlush(int card)
    {
        var tool = WaitTool<SaiHongTool>();
        P.PickOnStrip(card);
        var cheeks = Figure.saihongSR[card];
        P.Sweep(tool, cheeks, () => TaskDataModel.Ins.StepScores.ContainsKey("SaiHong"), rows: 10, maxRounds: 12);
        P.Until(() => TaskDataModel.Ins.StepScores.ContainsKey("SaiHong"), "the blush scored");
        D.RunSeconds(SaiHongTool.OutSeconds + 0.2f);
        Look("blush");
    }

    /// <summary>Taps the step's card, first scrolling the column of steps until the card shows in it.</summary>
    public void ChooseStep(StepSelectUI steps, string step)
    {
        var card = steps._allCard.Single(c => c.StepName.Replace("(Clone)", "") == step);
        var face = card.btnBody!.GameObject.RectTransform!;
        var column = (RectTransform)steps.content!.Parent!;
        for (var k = 0; k < 8 && !UIProjection.RectangleContainsScreenPoint(column, Centre(face)); k++)
        {
            var from = Centre(column);
            var towards = Centre(face).Y > from.Y ? -1 : 1;
            var to = from + new Vector2(0, towards * column.Rect.Height * 0.3f * UIScale(column));
            D.Press(from);
            D.RunFrame();
            for (var f = 1; f <= 12; f++) D.Move(Vector2.Lerp(from, to, f / 12f));
            D.RunFrames(2);
            D.Release();
            D.RunSeconds(0.6f);
        }
        HomeJourneyTests.Tap(D, card.btnBody);
    }

    static Vector2 Centre(RectTransform rt) => UIProjection.UIToScreen(rt, rt.TransformPoint(new Vector3(rt.Rect.Center, 0)));

    /// <summary>Screen pixels per unit of the element's own rectangle.</summary>
    static float UIScale(RectTransform rt)
    {
        var a = UIProjection.UIToScreen(rt, rt.TransformPoint(Vector3.Zero));
        var b = UIProjection.UIToScreen(rt, rt.TransformPoint(new Vector3(0, 1, 0)));
        return Vector2.Distance(a, b);
    }

    /// <summary>A hair style from the strip of the hair step.</summary>
    public void ChooseHair(StepSelectUI steps, int card)
    {
        ChooseStep(steps, "TouFa");
        WaitTool<TouFaTool>();
        P.PickOnStrip(card);
        P.Until(() => Figure.toufaSR[card].GameObject.ActiveSelf, "the hair on");
        D.RunSeconds(0.5f);
        Look("hair");
    }

    static bool Scored(string step) => TaskDataModel.Ins.StepScores.ContainsKey(step);

    /// <summary>Picks card <paramref name="card"/> of the step's strip and does with its tool what the step asks, until the step is scored.</summary>
    public void PlayStep(StepSelectUI steps, string step, int card)
    {
        var r = Figure;
        if (step != "SaiHong") ChooseStep(steps, step);
        switch (step)
        {
            case "SaiHong":
                PaintBlush(card);
                return;
            case "YanYing":
            case "YanXian":
            {
                var tool = (EyePaintTool)(step == "YanYing" ? WaitTool<YanYingTool>() : WaitTool<YanXianTool>());
                P.PickOnStrip(card);
                if (step == "YanYing") Cosmetics.EyePlay.Paint(P, tool, r.banzhengyanyingRightSR, r.banzhengyanyingLeftSR);
                else Cosmetics.EyePlay.Paint(P, tool, r.banzhengyanxianRightSR, r.banzhengyanxianLeftSR);
                break;
            }
            case "JiaJieMao":
            {
                var tool = WaitTool<JiaJieMaoTool>();
                P.PickOnStrip(card);
                Cosmetics.EyePlay.Lashes(P, tool, r);
                break;
            }
            case "MeiTong":
            {
                var tool = WaitTool<MeiTongTool>();
                P.PickOnStrip(card);
                Cosmetics.EyePlay.Lens(P, tool, r, EyeSide.Right);
                Cosmetics.EyePlay.Lens(P, tool, r, EyeSide.Left);
                break;
            }
            case "HuaMei":
            {
                var tool = WaitTool<HuaMeiTool>();
                P.PickOnStrip(card);
                P.Until(() => tool.Side == "right" && tool.IsCanDrag, "the right brow");
                P.Sweep(tool, r.huameiRightSR[card], () => tool.Side != "right", maxRounds: 12);
                P.Until(() => tool.Side == "left" && tool.IsCanDrag, "the left brow");
                P.Sweep(tool, r.huameiLeftSR[card], () => Scored(step), maxRounds: 12);
                break;
            }
            case "KouHong":
            {
                var tool = WaitTool<KouHongTool>();
                P.PickOnStrip(card);
                P.Sweep(tool, r.kouhongSR[card], () => r.kouhongzhangSR[card].GameObject.ActiveSelf, maxRounds: 12);
                break;
            }
            default:
                P.Until(() => StepMgr.Ins.CurTool is ZhuangShiBaseTool t && t.stepName == step && !RayMask.IsOpen, step + " in place");
                P.PickOnStrip(card);
                break;
        }
        P.Until(() => Scored(step), step + " scored");
        D.RunSeconds(0.8f);
        Look(step);
    }

    /// <summary>The step strip's photo button, then the shutter; ends on the win screen once its entrance is over.</summary>
    public WinUI_Glamo PhotoAndWin(StepSelectUI steps)
    {
        P.Until(() => steps.btnCapture!.GameObject.ActiveSelf, "the photo button");
        HomeJourneyTests.Tap(D, steps.btnCapture);
        var photo = Open<CaptureUI>("the photo screen");
        // The camera goes to her face first, and nothing takes a tap meanwhile.
        P.Until(() => !RayMask.IsOpen, "the camera at her face");
        Look("photo");
        HomeJourneyTests.Tap(D, photo.btnCapture);
        var win = Open<WinUI_Glamo>("the cosmetics win screen");
        D.RunSeconds(WinUI_Glamo.EntranceSeconds + 0.1f);
        Look("win");
        return win;
    }

    /// <summary>The win screen's level choice: the role selection again, over the win screen.</summary>
    public RoleSelectUI BackToRoles(WinUI_Glamo win)
    {
        HomeJourneyTests.Tap(D, win.btnSelectLevel);
        var roles = Open<RoleSelectUI>("the role selection again");
        D.RunSeconds(RoleSelectUI.SlideSeconds + 0.3f);
        Look("roles-after");
        return roles;
    }

    public static IEnumerable<string> Roles => MiniGameDataModel.roleList;
}
