namespace ADInsideUI_UI;

public sealed partial class ADInsideCtrl
{
    public string CountdownText { get; private set; } = "";
    public bool CountdownShown { get; private set; }

    static int[] InsideTimes() => new[] { 0, 20, 20, 20 };

    void ShowCountdown(bool show) => CountdownShown = show;
    void SetCountdownText(int value) => CountdownText = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
