namespace Core.Mgr.ABTest;

/// <summary>Names of an earlier test; nothing reads them.</summary>
public class TuvoABTest
{
    public const string CurTestName = "intertest117";
    public const string NormalGroup = "a";
}
