using Xunit;

namespace Engine.Tests.Pixels;

/// <summary>
/// A test that draws in a hidden window. Without a display it is skipped with the reason, unless
/// MURMEL_REQUIRE_DISPLAY=1, when it runs and fails (so CI cannot pass by skipping).
/// </summary>
public sealed class PixelFactAttribute : FactAttribute
{
    public PixelFactAttribute()
    {
        if (PixelWindow.SkipReason is { } reason) Skip = reason;
    }
}

/// <summary>The table form of <see cref="PixelFactAttribute"/>.</summary>
public sealed class PixelTheoryAttribute : TheoryAttribute
{
    public PixelTheoryAttribute()
    {
        if (PixelWindow.SkipReason is { } reason) Skip = reason;
    }
}
