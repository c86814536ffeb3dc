using Engine.Hosting;
using Engine.Net;
using Xunit;

namespace Engine.Tests.Core;

public class StackTracePathTests
{
    [Fact]
    public void Engine_frames_in_a_stack_trace_name_files_from_the_repository_root()
    {
        using var d = new TestDriver();
        var request = WebRequest.Get("file:///nowhere").Send();
        var e = Assert.Throws<InvalidOperationException>(() => request.Send());
        var trace = e.StackTrace ?? "";
        Assert.Contains("./src/Engine/Net/WebRequest.cs", trace);
        // This test's own file keeps its full path; the engine's must not show where it was built.
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(ThisFile())!, "..", "..", ".."));
        Assert.DoesNotContain(Path.Combine(root, "src"), trace);
    }

    static string ThisFile([System.Runtime.CompilerServices.CallerFilePath] string path = "") => path;
}
