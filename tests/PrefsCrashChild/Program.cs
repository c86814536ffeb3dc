using Engine.Core;
using Engine.Storage;

// Usage: PrefsCrashChild <data folder> <keys>
// Continues from the round found in the store and saves round after round, each one rewriting every
// key with values that tell the round, and prints "saved N" once save N is complete. It runs until killed.
Log.ToConsole = false;
var folder = args[0];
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
    if (!PlayerPrefs.Save()) return 1;
    Console.WriteLine($"saved {round}");
}
