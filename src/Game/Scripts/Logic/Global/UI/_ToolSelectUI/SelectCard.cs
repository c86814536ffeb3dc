using Engine.Core;
using Engine.UI;

namespace Logic.Global.UI._ToolSelectUI;

/// <summary>How a tool card is unlocked: free, for stars, by a rewarded video, by the seven-day reward, or already unlocked.</summary>
public enum SelectCardState { Normal = 0, isStar = 1, isVideo = 2, is7Day = 3, isUnLock = 4 }

/// <summary>
/// One tool card of the strip: its picture (whose sprite names the tool) and its lock state. The
/// strip itself builds the cards; the tools read the picture and mark cards unlocked.
/// </summary>
public class SelectCard : Behaviour
{
    public Image? imgIcon;

    /// <summary>Lock marks by state: 0 video, 1 stars, 2 seven-day.</summary>
    public List<GameObject> objLockMark = new();

    SelectCardState _state = SelectCardState.Normal;

    /// <summary>Setting a new state hides every lock mark and shows the one of that state; unlocked shows none.</summary>
    public SelectCardState CurSelectCardState
    {
        get => _state;
        set
        {
            if (_state == value) return;
            _state = value;
            foreach (var mark in objLockMark) if (mark.Alive()) mark.SetActive(false);
            var shown = value switch { SelectCardState.isVideo => 0, SelectCardState.isStar => 1, SelectCardState.is7Day => 2, _ => -1 };
            if (shown >= 0 && shown < objLockMark.Count && objLockMark[shown].Alive()) objLockMark[shown].SetActive(true);
        }
    }
}
