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

    /// <summary>Some tokens with their soldiers, under the arms of the state that leads them.</summary>
    public static LineNode Host(MapStage stage, out RealmHeading heading, out gui_units_info list)
    {
        list = new gui_units_info { script_info = stage.Info, language = stage.Language };
        return Column(RealmLine(out heading), Groups(list, stage.Windows)).Gap(6);
    }
}
