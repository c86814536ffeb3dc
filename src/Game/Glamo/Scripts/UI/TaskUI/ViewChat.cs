using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;

namespace Glamo.Scripts.UI.TaskUI;

/// <summary>
/// A text row of the chat: the role's message in a bubble beside her round head, or a notice in a small
/// pill of its own. The bubble fits its text; the row takes the bubble's height and its margins.
/// </summary>
public sealed class ViewChat : Behaviour
{
    public const float TopPadding = 50, BottomPadding = 100, PopSeconds = 0.3f, BarDelay = 0.1f;
    /// <summary>The widest a message's text runs before it wraps, and the room round it inside its bubble.</summary>
    public static readonly Vector2 MaxText = new(560, 0), BubblePadding = new(40, 26);

    public RectTransform? rectTransBody, rectTransMaskHead;
    public Image? imgHead;
    public RectTransform? rectTransChatBar_User, rectTransChatBar_System;
    public Text? txtMsg_User, txtMsg_System;

    public bool IsUserView => rectTransMaskHead != null && rectTransMaskHead.GameObject.ActiveSelf;

    /// <summary>The bar this row shows.</summary>
    public RectTransform? Bar => IsUserView ? rectTransChatBar_User : rectTransChatBar_System;

    public void OnInit(string textSuffix, Sprite? head)
    {
        GameObject.SetActive(true);
        rectTransMaskHead?.GameObject.SetActive(head != null);
        if (imgHead != null) imgHead.Sprite = head;
        var user = head != null;
        rectTransChatBar_User?.GameObject.SetActive(user);
        rectTransChatBar_System?.GameObject.SetActive(!user);
        var text = user ? txtMsg_User : txtMsg_System;
        var bar = user ? rectTransChatBar_User : rectTransChatBar_System;
        if (text != null && bar != null)
        {
            Util.SetLocalizedText(text, ChatScript.TextKey(textSuffix));
            Fit(text, bar);
        }
        StartRoutine(TakeHeight());
    }

    /// <summary>The bubble as wide as its text up to the wrapping width, and as tall as its lines.</summary>
    static void Fit(Text text, RectTransform bar)
    {
        var rt = text.RectTransform;
        var width = MathF.Min(text.PreferredWidth + 2, MaxText.X);
        rt.SizeDelta = new Vector2(width, 10);
        var height = MathF.Max(text.PreferredHeight, text.FontSize * 1.2f);
        rt.SizeDelta = new Vector2(width, height);
        bar.SizeDelta = new Vector2(width + BubblePadding.X * 2, height + BubblePadding.Y * 2);
    }

    IEnumerator TakeHeight()
    {
        yield return null;
        if (Bar is { } bar && GameObject.RectTransform is { } row)
        {
            var height = bar.SizeDelta.Y + TopPadding + BottomPadding;
            row.SizeDelta = new Vector2(row.SizeDelta.X, height);
            if (GetComponent<LayoutElement>() is { } element) element.PreferredHeight = height;
        }
        GameObject.SetActive(false);
    }

    public void PlayShowAnim()
    {
        GameObject.SetActive(true);
        var bar = Bar;
        if (bar == null) return;
        if (IsUserView && rectTransMaskHead != null)
        {
            rectTransMaskHead.LocalScale = Vector3.Zero;
            if (rectTransChatBar_User != null) rectTransChatBar_User.LocalScale = Vector3.Zero;
            if (rectTransChatBar_System != null) rectTransChatBar_System.LocalScale = Vector3.Zero;
            rectTransMaskHead.ScaleTo(1f, PopSeconds).SetEase(Ease.OutBack).SetLink(GameObject);
            bar.ScaleTo(1f, PopSeconds).SetDelay(PopSeconds + BarDelay).SetEase(Ease.OutBack).SetLink(GameObject);
            return;
        }
        bar.LocalScale = Vector3.Zero;
        bar.ScaleTo(1f, PopSeconds).SetEase(Ease.OutBack).SetLink(GameObject);
    }
}
