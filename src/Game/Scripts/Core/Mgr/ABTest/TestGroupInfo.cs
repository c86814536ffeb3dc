namespace Core.Mgr.ABTest;

/// <summary>One weighted group: an identifier and its share.</summary>
public class TestGroupInfo
{
    public string TestId = "";
    public float Ratio;

    public override string ToString() => $"{{\"TestId\":\"{TestId}\",\"Ratio\":{Ratio.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}";
}
