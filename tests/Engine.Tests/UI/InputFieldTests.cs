/*
 * Checks text entry from end to end: taps, typed text and key presses go in through the driver's
 * host, and the field's value, focus and events are read back. Input is queued first and takes
 * effect when a frame runs, so the tests run frames between the steps. Make builds the field with
 * its text component under an overlay canvas.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class InputFieldTests
{
    static (InputField field, Text text) Make()
    {
        var canvas = UIFixture.Overlay();
        var box = UIFixture.Rect(canvas.Transform, "Field", 0, 0, 300, 60);
        box.GameObject.AddComponent<Image>();
        var field = box.GameObject.AddComponent<InputField>();
        var text = UIFixture.Rect(box, "Text", 0, 0, 280, 50).GameObject.AddComponent<Text>();
        field.TextComponent = text;
        return (field, text);
    }

    [Fact]
    public void A_tap_focuses_and_typing_adds_any_script_and_backspace_removes_one_character()
    {
        using var driver = new TestDriver();
        var (field, text) = Make();
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        driver.RunFrame();

        // Typed before the field has focus, so it must be dropped and not kept for later.
        driver.Host.Input.Type("ignored");
        driver.RunFrame();
        Assert.Equal("", field.Value);

        driver.Tap(UIFixture.Centre(field.GameObject.RectTransform!));
        Assert.True(field.IsFocused);
        driver.Host.Input.Type("Hi 你好😀");
        driver.RunFrame();
        Assert.Equal("Hi 你好😀", field.Value);
        Assert.StartsWith("Hi 你好😀", text.Value);

        // The emoji is one character to the user but two UTF-16 units in the string. Removing only
        // one would leave half a pair behind.
        driver.Host.Input.KeyDown(KeyCode.Backspace);
        driver.RunFrame();
        driver.Host.Input.KeyUp(KeyCode.Backspace);
        driver.RunFrame();
        Assert.Equal("Hi 你好", field.Value);
        // The typed text arrives as one change, not one per character.
        Assert.Equal(new[] { "Hi 你好😀", "Hi 你好" }, changes);
    }

    [Fact]
    public void Paste_keeps_one_line_and_the_limit_and_a_tap_elsewhere_ends_the_edit()
    {
        using var driver = new TestDriver();
        var (field, _) = Make();
        field.CharacterLimit = 6;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        // The line break is dropped first, giving "abcd<b>ef", and the limit of 6 then leaves
        // "abcd<b". The angle bracket counts as an ordinary character.
        Clipboard.Read = () => "ab\ncd<b>ef";
        try
        {
            driver.RunFrame();
            driver.Tap(UIFixture.Centre(field.GameObject.RectTransform!));
            // Control must already be down when V arrives, or the press is no paste.
            driver.Host.Input.KeyDown(KeyCode.LeftControl);
            driver.Host.Input.KeyDown(KeyCode.V);
            driver.RunFrame();
            driver.Host.Input.KeyUp(KeyCode.V);
            driver.Host.Input.KeyUp(KeyCode.LeftControl);
            driver.RunFrame();
            Assert.Equal("abcd<b", field.Value);

            driver.Tap(new System.Numerics.Vector2(10, 10));
            driver.RunFrame();
            Assert.False(field.IsFocused);
            Assert.Equal(new[] { "abcd<b" }, ended);
        }
        finally
        {
            // The clipboard reader is static, so it is cleared even when an assertion fails, or
            // later tests would paste this text.
            Clipboard.Read = null;
        }
    }
}
