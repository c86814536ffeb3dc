using System.Text.Json;
using System.Text.Json.Serialization;
using Core.Extension;
using Engine.Core;
using Engine.Storage;

namespace Logic.Merge;

/// <summary>One saved bubble: its level and world position.</summary>
public sealed class QiPaoStatus
{
    public int level { get; set; }
    public float posX { get; set; }
    public float posY { get; set; }
}

/// <summary>The board between visits, under "MergeProgress": levels 1-9 with their positions, in the board's order.</summary>
public sealed class ProgressSaveMgr : Singleton<ProgressSaveMgr>
{
    public const string Key = "MergeProgress";

    public void OnInit() { }

    public static string Encode(IEnumerable<(int level, float x, float y)> bubbles) =>
        JsonSerializer.Serialize(bubbles.Where(b => b.level < MergeRules.MaxLevel).Select(b => new QiPaoStatus { level = b.level, posX = b.x, posY = b.y }).ToList());

    /// <summary>The saved bubbles of a text; null when the text is not a board of levels 1-9.</summary>
    public static List<QiPaoStatus>? Decode(string text)
    {
        try
        {
            var list = JsonSerializer.Deserialize<List<QiPaoStatus>>(text);
            if (list == null || list.Any(s => s == null || s.level is < 1 or > MergeRules.MaxLevel - 1 || !float.IsFinite(s.posX) || !float.IsFinite(s.posY))) return null;
            return list;
        }
        catch (JsonException) { return null; }
    }

    public void SaveProgress()
    {
        var creater = QiPaoCreater.Ins;
        if (creater == null) return;
        PlayerPrefs.SetString(Key, Encode(creater.qiPaoList.Where(q => q.Alive()).Select(q => (q.level, q.Transform.Position.X, q.Transform.Position.Y))));
        Log.Info("保存进度完成");
    }

    /// <summary>
    /// The saved board, or nothing. A saved text that is not a board would break every visit: it is logged
    /// and forgotten, and the game starts empty.
    /// </summary>
    public List<QiPaoStatus>? GetProgress()
    {
        if (!PlayerPrefs.HasKey(Key)) return null;
        var text = PlayerPrefs.GetString(Key, "");
        var board = Decode(text);
        if (board != null) return board;
        Log.Error($"The saved merge board cannot be read; it is forgotten: {(text.Length > 80 ? text[..80] + "…" : text)}");
        PlayerPrefs.DeleteKey(Key);
        return null;
    }

    public void ClearProgress() => PlayerPrefs.DeleteKey(Key);
}
