namespace Harrowmark.Content;

/// <summary>A file of Data/Scenarios as it is written.</summary>
/// <param name="OpeningView">The "longitude,latitude" that the camera looks at until the player has an army.</param>
public sealed record ScenarioFile(
    int Century,
    int Year,
    string OpeningView,
    ScenarioFile.Realm[] Realms,
    ScenarioFile.Relation[] Relations,
    ScenarioFile.Haunt[] Haunts,
    ScenarioFile.WanderArea[] WanderAreas)
{
    /// <summary>A clan and what it holds. One without lords only defends itself, and cannot be chosen as a homeland.</summary>
    /// <param name="Name">The clan's name in this scenario, where that is not its usual one.</param>
    public sealed record Realm(
        string Clan,
        BuildingStyle Style,
        Settlement[] Settlements,
        string[]? Lords = null,
        string? King = null,
        string? Warlord = null,
        ClanNameText? Name = null);

    /// <summary>
    /// A place of the gazetteer, or one <paramref name="At"/> a longitude,latitude under a <paramref name="Name"/> of its
    /// own, which reads alike in every language. The rest goes by its kind.
    /// </summary>
    /// <param name="Lord">Who holds it as his fief and home.</param>
    /// <param name="Walls">From 1 to 3: the strength of the gate and the number of armed towers.</param>
    public sealed record Settlement(
        SettlementKind Kind,
        string? Place = null,
        string? At = null,
        string? Name = null,
        string? Lord = null,
        int? Income = null,
        int? Walls = null,
        int? Villages = null,
        int? FewestMen = null,
        int? MostMen = null,
        BuildingStyle? Style = null);

    /// <summary>How two clans stand at the start. Pairs that are not listed are at peace, unless one is outlawed.</summary>
    public sealed record Relation(string[] Between, EnumClanRespectType State, int Respect);

    /// <summary>A lair, and the outlaws who recover in it: so many nameless bands, and one for each leader.</summary>
    public sealed record Haunt(string Name, string At, Gang Gang, int Bands = 0, string[]? Leaders = null);

    /// <summary>A rectangle, between two longitude,latitude corners, that idle armies set out for.</summary>
    public sealed record WanderArea(string Name, string Corners);
}
