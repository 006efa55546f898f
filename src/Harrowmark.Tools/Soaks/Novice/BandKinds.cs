namespace Harrowmark.Tools;

/// <summary>
/// The kinds of outlaw band that a new player meets: the pirates, the rebels, and the bandits by the mix of their haunt.
/// </summary>
internal static class BandKinds
{
    private static readonly int[] Outlaws = [Clans.Bandits, Clans.Pirates, Clans.Rebels];

    public static IEnumerable<string> All =>
        ["robbers", "forest", "mountain", "herders", "steppe", "pirates", "rebels"];

    /// <summary>Every outlaw band at war with the player that is in the field and free to fight.</summary>
    public static IEnumerable<sc_global_unit> InTheField(sc_global_game game) =>
        Outlaws.Where(clan => game.AtWar(game.script_unit.global_unit.clan, clan))
            .SelectMany(clan => game.script_info.clan[clan].unit).Select(game.TokenOf)
            .Where(army => army.IsInTheField && army.fight is null && army.global_unit.unit_count > 0);

    /// <summary>Whether any band of the kind at war with the player is on the map, in the field or at its haunt.</summary>
    public static bool Haunting(sc_global_game game, string kind) =>
        Outlaws.Where(clan => game.AtWar(game.script_unit.global_unit.clan, clan))
            .SelectMany(clan => game.script_info.clan[clan].unit).Select(game.TokenOf)
            .Any(army => army.global_unit.unit_count > 0 && Of(game, army) == kind);

    public static string Of(sc_global_game game, sc_global_unit band)
    {
        var unit = band.global_unit;
        return unit.clan switch
        {
            Clans.Pirates => "pirates",
            Clans.Rebels => "rebels",
            _ => game.script_info.clan[unit.clan].squad_type[unit.squad].name.ToLowerInvariant(),
        };
    }
}
