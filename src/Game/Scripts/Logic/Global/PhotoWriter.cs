using System.Collections;
using Core.Mgr;
using Engine.Art;
using Engine.Core;
using Engine.Routines;

namespace Logic.Global;

/// <summary>
/// Writes a photo's pixels as a PNG (or JPEG) file on a worker of the thread pool, after whatever the
/// pixels still need (turning, a logo, shrinking) on that worker too; nothing waits for the write, and a failure is logged on the main
/// thread with the file's name. The file is written beside its place and moved over it, so a reader
/// never meets half a photo and a failed write leaves the previous photo as it was.
/// </summary>
public static class PhotoWriter
{
    /// <summary>Starts the write; <paramref name="rgbaTopDown"/> belongs to the task from now on.</summary>
    public static Task Start(byte[] rgbaTopDown, int width, int height, string path, ImageFormat format = ImageFormat.Png) =>
        Start(() => rgbaTopDown, width, height, path, format);

    /// <summary>Starts the write of the pixels that <paramref name="prepare"/> makes (rows from the top) on the worker.</summary>
    public static Task Start(Func<byte[]> prepare, int width, int height, string path, ImageFormat format = ImageFormat.Png)
    {
        var task = Task.Run(() =>
        {
            var data = ImageCodec.Encode(prepare(), width, height, format);
            var part = path + ".part";
            File.WriteAllBytes(part, data);
            File.Move(part, path, true);
        });
        RoutineHost.Current.StartRoutine(ReportWhenDone(task, path));
        return task;
    }

    static IEnumerator ReportWhenDone(Task task, string path)
    {
        while (!task.IsCompleted) yield return null;
        if (task.IsFaulted)
            Log.Error($"Photo '{Path.GetFileName(path)}' could not be written: {task.Exception?.GetBaseException().Message}");
    }
}
