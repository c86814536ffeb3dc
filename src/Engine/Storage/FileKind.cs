using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// Whether a path names a regular file. A device (an endless /dev/zero), a pipe that blocks the
/// reader until someone writes, or a socket must never be read as if it were a file; .NET reports
/// them all as ordinary files, so on Linux the kind is asked of the kernel itself.
/// </summary>
internal static partial class FileKind
{
    const int AtCurrentDirectory = -100;
    const uint WantType = 0x1;
    const int ModeOffset = 28;
    const ushort TypeMask = 0xF000;
    const ushort RegularType = 0x8000;

    // One flag for the process: a libc without statx answers by the portable test from then on.
    static bool _noStatx;

    public static bool IsRegularFile(string path)
    {
        if (!File.Exists(path)) return false;
        if (OperatingSystem.IsLinux() && !_noStatx)
        {
            try
            {
                var buffer = new byte[256];
                if (Statx(AtCurrentDirectory, path, 0, WantType, buffer) != 0) return false;
                return (BitConverter.ToUInt16(buffer, ModeOffset) & TypeMask) == RegularType;
            }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
            {
                _noStatx = true;
            }
        }
        return !File.GetAttributes(path).HasFlag(FileAttributes.Device);
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int dirfd, string path, int flags, uint mask, [Out] byte[] buffer);
}
