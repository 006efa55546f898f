using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

// States and their armies.
public static partial class MapUi
{
    /// <summary>A state's arms with its name beside them.</summary>
    public static LineNode RealmLine(out RealmHeading heading)
    {
        var line = Row(Image(out var arms).Size(36, 48), Heading(out var name).Align(TextAlign.Left));
        heading = new RealmHeading(arms, name, Heraldry.OfClan);
        return line;
    }

    /// <summary>A state's arms, large, with its name under them.</summary>
    public static LineNode RealmPortrait(out RealmHeading heading)
    {
        var column = Column(Image(out var arms).Size(96, 128), Heading(out var name));
        heading = new RealmHeading(arms, name, Heraldry.OfClan);
        return column.Gap(6);
    }

    /// <summary>A state beside what it offers or demands, and the sum that this comes to.</summary>
    public static LineNode Terms(out RealmHeading heading, out gui_label words, out gui_label sum) => Row(
        RealmPortrait(out heading).Width(250),
        Column(Paragraph(out words).Font(TextSize.Large).Align(TextAlign.Left), Figure(out sum, Icons.Coin)).Weight())
        .Gap(20).Height(170);

    /// <summary>Some tokens with their soldiers, under the arms of the state that leads them.</summary>
    public static LineNode Host(MapStage stage, out RealmHeading heading, out gui_units_info list)
    {
        list = new gui_units_info { script_info = stage.Info, language = stage.Language };
        return Column(RealmLine(out heading), Groups(list, stage.Windows)).Gap(6);
    }
}
