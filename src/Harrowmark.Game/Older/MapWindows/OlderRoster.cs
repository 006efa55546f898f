namespace Harrowmark.Game;

/// <summary>How the older menus write armies down. Runs of blanks make the wrapping text break its lines.</summary>
internal static class OlderRoster
{
    public static string Blanks(int count) => new(' ', count);

    /// <summary>Nothing for a single soldier.</summary>
    public static string Count(ClassGlobalTypeUnit stack) => stack.count >= 2 ? $"({stack.count})" : "";

    public static string Total(List<sc_global_unit> side) => $"ALL({side.Sum(army => army.global_unit.unit_count)}){Blanks(10)}";

    public static string Heading(sc_global_unit army) => $"===={army.global_unit.name}({army.global_unit.unit_count})====";

    public static int StackCount(List<sc_global_unit> side) => side.Sum(army => army.global_unit.unit.Count);
}
