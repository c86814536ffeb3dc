/*
 * Bare label and image behaviours for localisation tests, which keep whatever is written to them;
 * the image counts its native-size calls instead of resizing anything.
 */
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Graphics;

namespace Game.Tests.Localize;

/// <summary>A text label as the localised components see it.</summary>
public sealed class LabelStub : Behaviour, ILocalizedLabel
{
    public string Text { get; set; } = "authored";
    public string Font { get; set; } = "authored font";
}

public sealed class ImageStub : Behaviour, ILocalizedImage
{
    public Sprite? Sprite { get; set; }
    public int NativeSizeCalls { get; private set; }
    public void SetNativeSize() => NativeSizeCalls++;
}
