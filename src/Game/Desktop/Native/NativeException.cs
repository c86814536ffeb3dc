namespace Game.Desktop.Native;

/// <summary>A call into the native layer that cannot be made: an unknown class, method or argument list.</summary>
public sealed class NativeException : Exception
{
    public NativeException(string message) : base(message) { }
}
