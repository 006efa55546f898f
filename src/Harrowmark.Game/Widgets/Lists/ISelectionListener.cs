namespace Harrowmark.Game;

/// <summary>A window manager, as the lists and grids that report to it see it.</summary>
public interface ISelectionListener
{
    /// <summary>Row <paramref name="num"/> of list <paramref name="index"/> was tapped.</summary>
    void SelectList(int num, int index);

    /// <summary>A cell of grid <paramref name="index"/>, which shows these items, was tapped.</summary>
    void SelectObject(int index, List<int> objects, int cell);

    /// <summary>Grid <paramref name="index"/> no longer shows what was chosen in it.</summary>
    void ChooseNothing(int index);
}

/// <summary>A list that tells its window manager what is chosen.</summary>
public abstract class ReportingList : ListWidget
{
    /// <summary>The manager of a local scene. It is told rather than the map's.</summary>
    public ISelectionListener? script_windows;

    public ISelectionListener? script_global_windows;

    /// <summary>Which of a window's two lists this is.</summary>
    public int select_index;

    protected ISelectionListener? Listener => script_windows ?? script_global_windows;

    protected void ChooseAndReport(int row)
    {
        Choose(row);
        Listener?.SelectList(row, select_index);
    }
}
