using Core.Mgr;
using Engine.Core;
using Engine.UI;

namespace Glamo.Scripts.UI.GalleryUI;

/// <summary>One photo of the grid: the full picture and its small copy.</summary>
public sealed class MyGridItemModel
{
    public string maxImagePath = "";
    public string minImagePath = "";
}

/// <summary>
/// The gallery's data for its recycling grid. It sits on the scroll view in front of the scroll
/// itself, so that the end of a drag frees the pictures of cells that went out of sight before the
/// scroll settles.
/// </summary>
public sealed class GalleryGridAdapter : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RecyclingList? grid;
    public ScrollRect? scroll;
    public List<MyGridItemModel> Data { get; } = new();
    public List<string> allFiles = new();

    public void SetItems(IEnumerable<MyGridItemModel> items)
    {
        Data.Clear();
        Data.AddRange(items);
        if (grid == null) return;
        grid.Bind = (cell, index) => UpdateCellViewsHolder(cell.GetComponent<MyGridItemViewsHolder>(), index);
        grid.SetCount(Data.Count);
    }

    public void Clear()
    {
        Data.Clear();
        allFiles.Clear();
        grid?.SetCount(0);
    }

    /// <summary>Loads the cell's picture: the small copy when it is on disk, else the photo itself.</summary>
    public void UpdateCellViewsHolder(MyGridItemViewsHolder? holder, int index)
    {
        if (holder == null || index < 0 || index >= Data.Count) return;
        var item = Data[index];
        var full = Util.ToAdaptPlatform(item.maxImagePath);
        var shown = allFiles.Contains(item.minImagePath) ? item.minImagePath : item.maxImagePath;
        holder.Expect(full);
        WebMgr.Ins.ReqTexture(Util.ToAdaptPlatform(shown), tex => holder.Show(tex, full));
    }

    public void OnBeginDrag(PointerEventData e) => scroll?.OnBeginDrag(e);
    public void OnDrag(PointerEventData e) => scroll?.OnDrag(e);

    public void OnEndDrag(PointerEventData e)
    {
        Util.ClearMemory();
        scroll?.OnEndDrag(e);
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        allFiles = new List<string>();
    }
}
