/*
 * Builds the real-name form as a UI tree under the given holder and hands its parts to a
 * CertifictionPanel on the root. The dim layer and the four notices hang on the root, while the
 * form card and the busy layer share the window.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Logic.Global;

namespace Game.Content.UI.AntiAddiction;

/// <summary>The real-name form: name and identity number, the notices of its answers, and a busy layer.</summary>
public static class CertifictionPanelPrefab
{
    /// <summary>
    /// WarningPanelPrefab adds 10 to this and gets 910, so changing it moves both panels and keeps
    /// their order.
    /// </summary>
    public const int SortingOrder = 900;

    [AssetBuilder(AntiAddictionMgr.CertifictionKey)]
    static GameObject Build(Transform holder)
    {
        var root = PanelKit.Root("CertifictionPanel", holder, SortingOrder);
        var panel = root.AddComponent<CertifictionPanel>();
        PanelKit.Fill("Dim", root.Transform, Palette.Ink.WithAlpha(0.45f));

        var window = TemplateParts.Rect("Window", root.Transform, new Vector2(920, 1180), Vector2.Zero);
        panel.allWinParent = window;
        var form = PanelKit.Card("CertifictionWindow", window, new Vector2(920, 1180), Vector2.Zero, Palette.Cream, Palette.PinkDeep);
        panel.CertifictionWindow = form.GameObject;
        var f = form.Transform;
        PanelKit.Label("Title", f, "实名认证", 64, Palette.PinkInk, new Vector2(800, 100), new Vector2(0, 480), bold: true);
        PanelKit.Label("Explain", f, "根据国家相关规定，进入游戏前需使用有效身份证件完成实名认证。", 40, Palette.Ink, new Vector2(800, 160), new Vector2(0, 330));
        panel.nameInput = PanelKit.Field("NameInput", f, "请输入真实姓名", new Vector2(800, 130), new Vector2(0, 150), 20);
        panel.idInput = PanelKit.Field("IdInput", f, "请输入身份证号码", new Vector2(800, 130), new Vector2(0, -20), 18);
        // Neither button gets a handler or a panel field here; only the name taken from
        // CertifictionPanel's constants ties it to the panel, so keep using those constants.
        PanelKit.Button(CertifictionPanel.DetailButton, f, "查看实名认证说明", new Vector2(520, 90), new Vector2(0, -170), Palette.LilacDeep, Palette.Ink);
        PanelKit.Button(CertifictionPanel.SubmitButton, f, "提交认证", new Vector2(560, 140), new Vector2(0, -380), Palette.Pink, Palette.PinkDeep);

        // A sibling of the card, not its child, so it can be switched without touching the form;
        // its label goes off and on with it.
        var loading = PanelKit.Fill("Loading", window, Palette.Cream.WithAlpha(0.85f));
        PanelKit.Label("Text", loading, "正在认证…", 52, Palette.Grape, new Vector2(800, 120), Vector2.Zero);
        loading.GameObject.SetActive(false);
        panel.loading = loading.GameObject;

        // Parented to the root, so a notice can show even while the window is inactive.
        panel.firstTip = PanelKit.Notice("FirstTip", root.Transform, "身份信息未通过校验，\n请核对后重新填写。", "确定");
        panel.SecondTip = PanelKit.Notice("SecondTip", root.Transform, "今日的认证次数已用完，\n请明天再试。", "确定");
        panel.NonFinishTip = PanelKit.Notice("NonFinishTip", root.Transform, "您还未完成实名认证，\n完成后即可进入游戏。", "确定");
        panel.NonAdultTip = PanelKit.Notice("NonAdultTip", root.Transform, "根据相关规定，\n本游戏暂不向未成年人开放。", "退出游戏");
        return root;
    }
}
