/*
 * Keeps the text in one string and shows it through Show. Focus claims the selection in UIPointer;
 * while focused, Update adds each frame's input and passes the result to SetValue, which filters,
 * stores and notifies. Every edit finishes in EndEdit, whether by key, lost selection, lost
 * interactability or disabling.
 */
using System.Globalization;
using System.Text;
using Engine.Core;
using Engine.Frames;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A one-line text box: a tap gives it the keyboard; typed characters (any script, Chinese too) are
/// added, Backspace removes the last one, Ctrl+V pastes, Return or a tap elsewhere ends the edit.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    string _value = "";
    bool _focused;

    public Text? TextComponent { get; set; }
    public Graphic? Placeholder { get; set; }

    /// <summary>Most characters kept; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public UIEvent<string> OnValueChanged { get; private set; } = new();
    public UIEvent<string> OnEndEdit { get; private set; } = new();

    public bool IsFocused => _focused;

    public string Value
    {
        get => _value;
        set => SetValue(value ?? "", notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetValue(value ?? "", notify: false);

    void SetValue(string v, bool notify)
    {
        // Cleaning comes first so that dropped control characters do not use up the limit. An
        // unchanged result returns early without notifying.
        v = Limit(Clean(v));
        if (v == _value) return;
        _value = v;
        Show();
        if (notify) OnValueChanged.Invoke(v);
    }

    /// <summary>Line breaks and other control characters do not belong in a one-line field.</summary>
    static string Clean(string s)
    {
        var sb = new StringBuilder(s.Length);
        foreach (var ch in s)
            if (!char.IsControl(ch)) sb.Append(ch);
        return sb.ToString();
    }

    string Limit(string s)
    {
        if (CharacterLimit <= 0) return s;
        // Counts text elements, not chars, so an emoji made of a surrogate pair counts as one and
        // is never cut in half.
        var info = new StringInfo(s);
        return info.LengthInTextElements <= CharacterLimit ? s : info.SubstringByTextElements(0, CharacterLimit);
    }

    protected override void Start()
    {
        if (TextComponent != null) TextComponent.SupportRichText = false;
        Show();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable) Focus();
    }

    public void Focus()
    {
        _focused = true;
        UIPointer.Selected = GameObject;
        Show();
    }

    public void EndEdit()
    {
        if (!_focused) return;
        // Cleared before the listeners run, so one that disables this field does not raise
        // OnEndEdit again through OnDisable.
        _focused = false;
        Show();
        OnEndEdit.Invoke(_value);
    }

    protected override void Update()
    {
        if (!_focused) return;
        var sel = UIPointer.Selected;
        // Focus selected this object, so a selection that is empty or outside this branch means
        // the keyboard has moved on.
        if (!IsInteractable || sel == null || !sel.Transform.IsChildOf(Transform))
        {
            EndEdit();
            return;
        }
        // Escape keeps the typed text just as Return does, and nothing else typed in that frame is
        // read.
        if (GameInput.GetKeyDown(KeyCode.Return) || GameInput.GetKeyDown(KeyCode.Escape)) { EndEdit(); return; }
        var text = _value;
        var ctrl = GameInput.GetKey(KeyCode.LeftControl) || GameInput.GetKey(KeyCode.RightControl);
        // A paste takes the place of that frame's typed characters.
        if (ctrl && GameInput.GetKeyDown(KeyCode.V)) text += Clipboard.Text;
        else if (GameInput.InputString.Length > 0) text += GameInput.InputString;
        if (GameInput.GetKeyDown(KeyCode.Backspace) && text.Length > 0)
        {
            var info = new StringInfo(text);
            text = info.LengthInTextElements <= 1 ? "" : info.SubstringByTextElements(0, info.LengthInTextElements - 1);
        }
        SetValue(text, notify: true);
        // SetValue skips Show when the text is unchanged, so this call keeps the caret blinking.
        Show();
    }

    void Show()
    {
        if (Placeholder != null && Placeholder.IsAttached) Placeholder.Enabled = _value.Length == 0 && !_focused;
        if (TextComponent == null) return;
        // A caret that blinks twice a second while the field has the keyboard.
        var caret = _focused && (int)(Time.UnscaledTime * 2) % 2 == 0 ? "|" : "";
        // The caret goes only into the displayed text; Value and the listeners never contain it.
        TextComponent.Value = _value + caret;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_focused) EndEdit();
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        _focused = false;
        // Fresh events keep a clone from calling the listeners of the field it was copied from.
        OnValueChanged = new UIEvent<string>();
        OnEndEdit = new UIEvent<string>();
    }
}
