namespace Harrowmark.Content;

/// <summary>Some windows of the local scenes. Each scene names the families that it needs.</summary>
public interface ILocalWindowFamily
{
    void AddTo(LocalStage stage);
}

/// <summary>A local scene while it is being built, as its windows see it.</summary>
public sealed class LocalStage
{
    internal LocalStage(windows manager) => Windows = manager;

    public windows Windows { get; }

    public sc_game Game => Windows.script_game;

    public sc_info Info => Windows.script_info;

    public sc_language Language => Windows.language;

    /// <summary>The stage on which windows show the hero; it is built when first asked for.</summary>
    public sc_body_screen Preview => field ??= PreviewStage.Build(Info);

    /// <summary>Builds the window manager, with the windows that every local scene has and those of some families.</summary>
    public static windows Build(sc_game game, sc_info info, sc_language language, params ILocalWindowFamily[] families)
    {
        var manager = new Entity("Windows").Add(new windows { script_game = game, script_info = info, language = language });
        var stage = new LocalStage(manager);
        foreach (var family in families.Prepend(new CommonLocalWindows()))
        {
            family.AddTo(stage);
        }

        return manager;
    }

    /// <summary>Builds a window's hidden panel, with its component, and gives it its number.</summary>
    public Entity Add(LocalWindow number, LayoutNode layout, Component component)
    {
        if (Windows.window[(int)number] is not null)
        {
            throw new InvalidOperationException($"This scene has two panels for {number}.");
        }

        var panel = layout.Build(number.ToString(), Windows.Entity);
        panel.Shown = false;
        panel.Add(component);
        return Windows.window[(int)number] = panel;
    }
}
