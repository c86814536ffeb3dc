/*
 * Exercises ToolsManager on the desktop: saving and sharing files, device facts, vibration, links
 * and the lenient conversions in SDKFunc. Most tests call a static method and check its return
 * value or what the desktop side recorded, such as DesktopToolsUtil.Vibrations or
 * UrlOpener.Opened. Saving and sharing instead answer later, by calling a named method on a named
 * game object, so that test needs a receiver in the scene and a frame to pass.
 */
using Engine.Core;
using Game.Desktop;
using Game.Desktop.Sdk;
using TuvoSDK;
using Xunit;

namespace Game.Tests.Sdk;

public class ToolsTests
{
    /// <summary>
    /// Collects answers in order of arrival. It is found through its object's name and the method
    /// name, so OnSaved must keep its single string parameter.
    /// </summary>
    sealed class Receiver : Behaviour
    {
        public readonly List<string> Answers = new();
        public void OnSaved(string result) => Answers.Add(result);
    }

    [Fact]
    public void SaveAndShareAnswerThroughTheNamedObject()
    {
        using var f = new SdkFixture();
        var pictures = Path.Combine(f.Driver.DataDir, "pictures");
        // Points the album into the test's data folder. The variable belongs to the whole process,
        // so the finally block removes it again.
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", pictures);
        try
        {
            var receiver = new GameObject("PhotoReceiver").AddComponent<Receiver>();
            var photo = Path.Combine(f.Driver.DataDir, "photo.png");
            File.WriteAllBytes(photo, new byte[] { 1, 2, 3 });
            ToolsManager.SaveMedia("PhotoReceiver", nameof(Receiver.OnSaved), photo, MediaType.Picture);
            ToolsManager.SaveMedia("PhotoReceiver", nameof(Receiver.OnSaved), Path.Combine(f.Driver.DataDir, "missing.png"), MediaType.Picture);
            ToolsManager.ShareInstagram("PhotoReceiver", nameof(Receiver.OnSaved), photo);
            ToolsManager.ShareNative("PhotoReceiver", nameof(Receiver.OnSaved), photo, "title");
            // No answer may come during the calls themselves. The next frame delivers them in call
            // order: "0" for the saved picture, "2" for the missing file, "1" for the Instagram
            // share and "0" for the native share.
            Assert.Empty(receiver.Answers);
            f.Driver.RunFrame();
            Assert.Equal(new[] { "0", "2", "1", "0" }, receiver.Answers);
            Assert.True(File.Exists(Path.Combine(pictures, DesktopAlbum.DefaultAlbum, "photo.png")));
        }
        finally { Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", null); }
    }

    [Fact]
    public void DeviceFactsComeFromTheDesktop()
    {
        using var f = new SdkFixture();
        Assert.Equal(Engine.Frames.Application.Version, ToolsManager.GetVerName());
        // The value comes from the CHANNEL_NAME setting made by SdkFixture, while an unknown
        // manifest key below gives empty text.
        Assert.Equal("desktop", ToolsManager.GetChannelName());
        Assert.Equal("", ToolsManager.ReadValueFromManifest("NO_SUCH_KEY"));
        Assert.False(ToolsManager.IsDebugOrRelease());
        Assert.True(ToolsManager.CheckAndroidPermission("android.permission.WRITE_EXTERNAL_STORAGE"));
        Assert.False(ToolsManager.IsAppInstall("com.other.app"));
        Assert.True(ToolsManager.CheckClass(FireBaseManager.PACKAGE_NAME_FireBase));
        ToolsManager.CopyTextToClipboard("kopie");
        Assert.Equal("kopie", Engine.Input.Clipboard.Text);
    }

    /// <summary>
    /// The value reaches the native side as whole milliseconds without scaling. The fraction is cut
    /// off, so 0.9 becomes 0 and is still sent.
    /// </summary>
    [Theory]
    [InlineData(300f, 300L)]
    [InlineData(2000f, 2000L)]
    [InlineData(999f, 999L)]
    [InlineData(0.9f, 0L)]
    public void VibratorTakesMilliseconds(float value, long expected)
    {
        using var f = new SdkFixture();
        ToolsManager.Vibrator(value);
        Assert.Equal(expected, Assert.Single(DesktopToolsUtil.Vibrations));
    }

    [Fact]
    public void AppPackageDownloadIsRefused()
    {
        using var f = new SdkFixture();
        ToolsManager.DownLoadAndroidApk("http://127.0.0.1:9/evil.apk");
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("refused"));
    }

    /// <summary>
    /// Each part is escaped separately, so "&amp;" and "=" in the address turn into %26 and %3D and
    /// cannot start another mail field. Spaces become %20, not a plus sign.
    /// </summary>
    [Fact]
    public void MailLinkEscapesEachPart()
    {
        using var f = new SdkFixture();
        ToolsManager.SendEmail("help@example.org&cc=x@y.z", "Hi & bye?", "Salon 1.0");
        var url = UrlOpener.Opened.Single();
        Assert.Equal("mailto:help%40example.org%26cc%3Dx%40y.z?subject=Hi%20%26%20bye%3F&body=Salon%201.0", url);
    }

    [Fact]
    public void AppleOnlyOperationsSayTheyDoNothingHere()
    {
        using var f = new SdkFixture();
        Assert.False(ToolsManager.CheckAppleAlbumPermission());
        ToolsManager.RequestiOSIDFAPermission();
        // The two calls above log one notice each. GetOcInt comes after the count, so nothing it
        // logs can affect it.
        Assert.Equal(2, Log.Entries.Count(e => e.Message.Contains("当前平台调用无效")));
        Assert.Equal(-1, ToolsManager.GetOcInt("x"));
    }

    /// <summary>
    /// Input that cannot be converted gives a default instead of an exception: "4.2" is not a whole
    /// number, so it gives 0 rather than 4. Dates are read month first, so 3/4/2026 is 4 March.
    /// </summary>
    [Fact]
    public void LenientConversions()
    {
        Assert.Equal((0, 0, 42), (SDKFunc.ObjToInt32(null), SDKFunc.ObjToInt32("4.2"), SDKFunc.ObjToInt32("42")));
        Assert.Equal(("", "1.5"), (SDKFunc.ObjToStr(null), SDKFunc.ObjToStr(1.5)));
        Assert.Equal(DateTime.MinValue, SDKFunc.ObjToDateTime("not a date"));
        Assert.Equal(new DateTime(2026, 3, 4), SDKFunc.ObjToDateTime("3/4/2026"));
    }
}
