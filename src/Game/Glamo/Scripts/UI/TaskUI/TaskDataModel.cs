using System.Globalization;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Logic.Global;

namespace Glamo.Scripts.UI.TaskUI;

/// <summary>
/// The task of a visit: which request the role makes, which background belongs to it, and the score of
/// every step against the request (a matching card 1, any other 0.7, summed and divided by thirteen).
/// </summary>
public sealed partial class TaskDataModel
{
    static TaskDataModel? _ins;

    static TaskDataModel() => Engine.Core.Lifecycle.OnReset(() => _ins = null);

    public static TaskDataModel Ins => _ins ??= new TaskDataModel();

    public const float MatchScore = 1f, OtherScore = 0.7f;

    public TaskData AllTaskData = new();
    public int CurTaskIndex;
    public TaskMatchItemConfigData CurTaskMatchItemData = new();
    public int BGIndex;
    public float SumScore;

    public readonly List<string> TaskBG = Enumerable.Range(19, 14).Select(n => "CaptureBG_" + n.ToString(CultureInfo.InvariantCulture)).ToList();

    readonly Dictionary<string, float> _stepSourceDic = new(StringComparer.Ordinal);

    /// <summary>The step being scored; the step manager sets it as it swaps tools.</summary>
    public string CurStepName = "";

    public IReadOnlyDictionary<string, float> StepScores => _stepSourceDic;

    public const string TaskFile = "TaskConfig";

    /// <summary>Reads the chat texts of all tasks from the built-in resources, again at every visit.</summary>
    public void OnInit()
    {
        var text = ResMgr.Load<Engine.Assets.TextAsset>(TaskFile)?.Text;
        if (text == null) Log.Error($"Cosmetics: the task file '{TaskFile}' is missing");
        AllTaskData = text == null ? new TaskData() : TaskData.Parse(text, TaskFile);
    }

    public static int GetGlamoTakeIndex(string role) => PlayerPrefs.GetInt(role + "GlamoRoleName", 0);
    public static void SetGlamoTakeIndex(string role, int n) => PlayerPrefs.SetInt(role + "GlamoRoleName", n);

    /// <summary>The background of a task, as an index into <see cref="TaskBG"/>; task 2 draws one of six anew at every call.</summary>
    public static int TaskCapBG(int task) => task switch
    {
        0 => 13,
        1 => 11,
        2 => Util.Random(3, 9),
        3 => 1,
        4 => 0,
        5 => 2,
        6 => 10,
        _ => 12,
    };

    /// <summary>
    /// The role's task: the one under way (task state 1) kept by its saved number, otherwise one of her
    /// file's entries at random, saved. Null when the role has no entries to choose from.
    /// </summary>
    public static TaskMatchItemConfigData? ChooseTask(string role, IReadOnlyList<TaskMatchItemConfigData> entries, int taskState)
    {
        if (entries.Count == 0) return null;
        if (taskState == 1)
        {
            var saved = GetGlamoTakeIndex(role);
            return entries.FirstOrDefault(e => e.taskIndex == saved) ?? entries[0];
        }
        var picked = Util.RandomGet(entries.ToList());
        SetGlamoTakeIndex(role, picked.taskIndex);
        return picked;
    }

    /// <summary>The reference photo's number: from the first line holding "&lt;P&gt;", every "&lt;P&gt;" removed; −1 when there is none.</summary>
    public static int PhotoNumber(IReadOnlyList<string> script)
    {
        var line = script.FirstOrDefault(l => l.Contains("<P>", StringComparison.Ordinal));
        if (line == null) return -1;
        return int.TryParse(line.Replace("<P>", "", StringComparison.Ordinal).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : -1;
    }

    /// <summary>
    /// Takes the role's task for this chat: the matching cards, the saved number and the photo of one of
    /// the task's request scripts. A new task starts with no step scores; the time and script go to the chat.
    /// </summary>
    public (List<string> script, string time)? StartTask(string role, IReadOnlyList<TaskMatchItemConfigData> entries, int taskState)
    {
        if (ChooseTask(role, entries, taskState) is not { } chosen)
        {
            Log.Error($"Cosmetics: role '{role}' has no tasks");
            return null;
        }
        // Scores of a task left without its photo would otherwise count for the next one.
        if (taskState != 1 || chosen.taskIndex != CurTaskIndex) ClearStepScores();
        CurTaskMatchItemData = chosen;
        CurTaskIndex = chosen.taskIndex;
        var info = AllTaskData.taskInfoData.FirstOrDefault(t => t.taskIndex == CurTaskIndex);
        if (info == null || info.detailInfoList.Count == 0)
        {
            Log.Error($"Cosmetics: task {CurTaskIndex} has no request script");
            return null;
        }
        var script = Util.RandomGet(info.detailInfoList);
        BGIndex = PhotoNumber(script);
        return (script, info.time);
    }

    /// <summary>Scores the current step by the card's icon; the last score of a step counts.</summary>
    public void SaveScore(string iconName)
    {
        var name = iconName.Replace("(Clone)", "", StringComparison.Ordinal);
        _stepSourceDic[CurStepName] = CurTaskMatchItemData.highMatchItems.Contains(name) ? MatchScore : OtherScore;
        SumScore = _stepSourceDic.Values.Sum() / GlamoSteps.ScoreDivisor;
        EventMgr.Notify(EGlamo.OnGameScoreChanged, ValueTuple.Create(SumScore));
    }

    /// <summary>
    /// A task under way reopened after a restart: the step scores come back from the looks she wears, so
    /// the first new score does not overwrite the saved percent with one step's worth.
    /// </summary>
    public void RebuildScores(string role, Func<string, int, string?> iconOf)
    {
        _stepSourceDic.Clear();
        foreach (var step in GlamoSteps.All)
        {
            var index = ProgressMgr.Ins.GetGlamoIndex(role, step);
            if (index < 0 || iconOf(step, index) is not { } icon) continue;
            _stepSourceDic[step] = CurTaskMatchItemData.highMatchItems.Contains(icon.Replace("(Clone)", "", StringComparison.Ordinal)) ? MatchScore : OtherScore;
        }
        SumScore = _stepSourceDic.Values.Sum() / GlamoSteps.ScoreDivisor;
    }

    public void ClearStepScores()
    {
        _stepSourceDic.Clear();
        SumScore = 0;
    }

    /// <summary>The percent the step selection stores: the score cut to a whole number.</summary>
    public static int Percent(float score) => (int)(score * 100);
}
