using Engine.Core;
using Engine.Hosting;
using Engine.Storage;

// Usage: PrefsCrashChild <data folder> <keys>
// Continues from the round found in the store and saves round after round, each one rewriting every
// key with values that tell the round, and prints "saved N" once save N is complete. It runs until killed.
//
// Usage: PrefsCrashChild <data folder> play <balance>
// Boots a headless game on the folder, sets "balance" without saving, prints "changed" and runs
// frames in real time until killed: only the end-of-frame flush can bring the change to the disk.
Log.ToConsole = false;
var folder = args[0];
if (args[1] == "play")
{
    var host = new HeadlessHost(folder);
    PlayerPrefs.SetInt("balance", int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture));
    Console.WriteLine("changed");
    while (true)
    {
        host.RunFrame();
        Thread.Sleep(16);
    }
}
var keys = int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
PlayerPrefs.Open(folder);
var round = PlayerPrefs.GetInt("round");
Console.WriteLine($"opened {round}");
while (true)
{
    round++;
    PlayerPrefs.SetInt("round", round);
    for (var k = 0; k < keys; k++)
    {
        PlayerPrefs.SetInt("i" + k, round * 1000 + k);
        PlayerPrefs.SetString("s" + k, new string((char)('a' + k % 26), k % 40) + round);
    }
    if (!PlayerPrefs.SaveAndWait()) return 1;
    Console.WriteLine($"saved {round}");
}
