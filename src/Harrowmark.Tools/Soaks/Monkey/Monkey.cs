namespace Harrowmark.Tools;

/// <summary>Clicks, drags and types at random, mostly where there is something to press.</summary>
internal sealed partial class Monkey(ScriptedPlayer player, Random random)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Scribbles = ["a", "Aldric", " ", "<b>&\"'", "Ярослав", "源", "0"];

    public void Act()
    {
        switch (random.Next(100))
        {
            case < 70:
                ClickAControl();
                break;
            case < 80:
                Tap(Key.MouseLeft, Anywhere());
                break;
            case < 84:
                Tap(Key.Escape, Anywhere());
                break;
            case < 93:
                Tap(Pick(Keys), Anywhere());
                break;
            case < 96:
                player.Drag(OnAControl(), Anywhere(), frames: 2);
                break;
            case < 98:
                player.TurnWheel(random.Next(-6, 7));
                break;
            default:
                player.Type(Pick(Scribbles));
                break;
        }
    }

    public void ClickAControl() => Tap(Key.MouseLeft, OnAControl());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>It does not always wait for the game to react, so some presses come in successive frames.</summary>
    private void Tap(Key key, Vector2 place)
    {
        player.PointAt(place);
        player.Hold(key);
        player.Release(key);
        player.WaitFrames(random.Next(1, 4));
    }

    /// <summary>The widget is drawn first, so that a grid of a hundred cells is no likelier than the button beside it.</summary>
    private Vector2 OnAControl()
    {
        var widgets = Gui.Shown.Regions
            .Where(region => region.CanBePressed && !region.Area.IsEmpty)
            .Where(region => !Gui.Shown.IsShielded(region.Area.Center, region.Order))
            .GroupBy(region => region.Id.Owner, region => region.Area)
            .ToList();
        return widgets.Count > 0 ? Within(Pick([.. Pick(widgets)])) : Anywhere();
    }

    private Vector2 Anywhere() => Within(new Rect(Vector2.Zero, Screen.Size));

    private Vector2 Within(Rect area) => area.Position + (area.Size * new Vector2(random.NextSingle(), random.NextSingle()));
}
