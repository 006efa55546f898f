namespace Harrowmark.Content;

/// <summary>Some of the map's windows. The scene asks every class that implements this to add its own.</summary>
public interface IMapWindowFamily
{
    /// <summary>Called at every load of the map, on one instance that serves every thread.</summary>
    void AddTo(MapStage stage);
}

/// <summary>The map scene while it is being built, as its windows see it. The slot has not been read yet.</summary>
public sealed class MapStage(sc_global_game game)
{
    public sc_global_game Game => game;

    public global_windows Windows => game.script_windows;

    public sc_info Info => game.script_info;

    public sc_language Language => game.language;

    /// <summary>Builds a window's hidden panel, with its component, and gives it its number.</summary>
    /// <param name="setting">What becomes of the map behind it; by default it freezes and stays in view.</param>
    public Entity Add(MapWindow number, LayoutNode layout, MapPanel? component, ClassGWSit? setting = null)
    {
        if (Windows.window[(int)number] is not null)
        {
            throw new InvalidOperationException($"The map has two panels for {number}.");
        }

        var panel = layout.Build(number.ToString(), Windows.Entity);
        panel.Shown = false;
        if (component is not null)
        {
            panel.Add(component);
        }

        Windows.window[(int)number] = panel;
        Windows.window_sit[(int)number] = setting ?? new ClassGWSit();
        return panel;
    }
}
