using Engine.Core;
using Engine.UI;

namespace Logic.Global.UI._LevelListUI;

/// <summary>One cell's item of the level grid: its play position.</summary>
public sealed class MyGridItemModel
{
    public int LevelIndex;
}

/// <summary>The level grid over a recycling list: only the cards in sight exist, bound to their level as they come in.</summary>
public sealed class LevelListGridAdapter : Behaviour
{
    public RecyclingList? grid;
    public List<MyGridItemModel> Data { get; private set; } = new();

    /// <summary>Items for play positions 0 to <paramref name="levelCount"/> − 1, handed to the grid at once.</summary>
    public void OnInit(int levelCount) =>
        SetItems(Enumerable.Range(0, Math.Max(0, levelCount)).Select(i => new MyGridItemModel { LevelIndex = i }).ToList());

    public void SetItems(List<MyGridItemModel> items)
    {
        Data = items;
        if (grid == null) return;
        grid.Bind = (cell, i) =>
        {
            if (cell.GetComponent<LittleGameLevelCard>() is { } card) UpdateCellViewsHolder(card, i);
        };
        grid.SetCount(Data.Count);
    }

    public void UpdateCellViewsHolder(LittleGameLevelCard card, int itemIndex)
    {
        card.LevelIndex = Data[itemIndex].LevelIndex;
        card.UpdateUI();
    }
}
