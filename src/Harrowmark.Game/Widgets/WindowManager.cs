namespace Harrowmark.Game;

/// <summary>What the window managers of the map and of a local scene share: the choices in the windows' two item grids.</summary>
public abstract class WindowManager : Component
{
    // For each of two grids: a cell has been tapped, which, and the item in it (0 is nothing).
    // Whoever acts on a flag lowers it.
    public bool select_object;
    public bool select_object1;
    public int select_index;
    public int select_index1;
    public int object_index;
    public int object_index1;

    /// <summary>Grid <paramref name="index"/> reports a tapped cell. One past its items means the last of them.</summary>
    public void SelectObject(int index, List<int> objects, int cell)
    {
        var chosen = Math.Max(Math.Min(cell, objects.Count - 1), 0);
        var item = objects.Count > 0 ? objects[chosen] : Items.Nothing;
        if (index == 0)
        {
            (select_index, object_index, select_object) = (chosen, item, true);
        }
        else if (index == 1)
        {
            (select_index1, object_index1, select_object1) = (chosen, item, true);
        }
    }

    public void ChooseNothing(int index) => SelectObject(index, [Items.Nothing], 0);
}
