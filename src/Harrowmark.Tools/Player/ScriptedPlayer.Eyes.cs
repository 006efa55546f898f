namespace Harrowmark.Tools;

// Finding things on the screen as a person does. Whatever is hidden, covered or off the screen is not there.
public sealed partial class ScriptedPlayer
{
    /// <summary>Every text that can be read now, without colour tags.</summary>
    public IEnumerable<string> TextsSeen => ReadableTexts().Select(shown => shown.Text);

    /// <summary>Some readable text holds these words.</summary>
    public bool Sees(string words) => TextsSeen.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>Clicks the topmost button or row with this caption, or else with a caption that holds these words.</summary>
    public void Click(string words)
    {
        var captions = ReadableTexts()
            .Where(shown => shown.Text.Contains(words, StringComparison.Ordinal))
            .OrderByDescending(shown => shown.Text.Trim() == words)
            .ThenBy(shown => shown.Order.Depth)
            .ThenByDescending(shown => shown.Order.Sequence)
            .ToList();
        var caption = captions.Find(IsOnAControl) ?? throw new ScriptException(captions.Count > 0
            ? $"\"{words}\" is on screen in {Scene.Name}, but on nothing that can be pressed."
            : $"\"{words}\" cannot be seen in {Scene.Name}, only: {string.Join(" | ", TextsSeen)}");
        ClickAt(caption.Bounds.Center);
    }

    /// <summary>Clicks the middle of a widget.</summary>
    /// <param name="control">For a list: which of the rows, cells and bars that it drew, from 0.</param>
    public void Click(Component widget, int control = 0) => ClickAt(PlaceOf(widget, control).Center);

    /// <summary>Clicks a slot of an item grid, whether or not the grid has a scroll bar.</summary>
    public void ClickSlot(gui_inventory grid, int slot)
    {
        var first = PlaceOf(grid);
        var hasBar = first.Height > 2 * first.Width;
        Click(grid, hasBar ? slot + 1 : slot);
    }

    /// <summary>Where a widget can be pressed; fails when a person could not.</summary>
    public Rect PlaceOf(Component widget, int control = 0)
    {
        var name = $"{widget.GetType().Name} on {widget.Entity}";
        var region = Gui.Shown.Regions
            .Where(region => region.Id.Owner == widget && region.CanBePressed)
            .ElementAtOrDefault(control);
        var fault = region switch
        {
            _ when !widget.IsRunning => "is hidden or switched off",
            { Id.Owner: null } => "offers nothing to press",
            { Area.IsEmpty: true } => "is scrolled out of sight",
            _ when !new Rect(Vector2.Zero, Screen.Size).Contains(region.Area.Center) => "lies off the screen",
            _ when Gui.Shown.IsShielded(region.Area.Center, region.Order) => "is covered",
            _ => null,
        };
        return fault is null ? region.Area : throw new ScriptException($"The {name} {fault}.");
    }

    /// <summary>Clicks a text field, rubs out what it holds and types.</summary>
    public void Fill(gui_mobile_label field, string text)
    {
        Click(field);
        for (var left = field.text.Length; left > 0; left--)
        {
            Press(Key.Backspace);
        }

        Type(text);
        Press(Key.Enter);
    }

    private static IEnumerable<ShownText> ReadableTexts() => Gui.Shown.Texts()
        .Where(shown => shown.Clip.Contains(shown.Bounds.Center) && !Gui.Shown.IsShielded(shown.Bounds.Center, shown.Order));

    private static bool IsOnAControl(ShownText caption) => Gui.Shown.Regions.Any(region =>
        region.CanBePressed && region.Area.Contains(caption.Bounds.Center)
        && !Gui.Shown.IsShielded(caption.Bounds.Center, region.Order));
}
