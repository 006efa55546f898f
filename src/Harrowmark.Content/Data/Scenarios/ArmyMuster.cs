namespace Harrowmark.Content;

/// <summary>One army of a scenario, from which every map load makes a fresh record.</summary>
public sealed record ArmyMuster(string Name, int NameRow, int Clan, int FewestMen, int MostMen)
{
    private const int FirstLordsArms = 24;
    private const int LordsArms = 36;

    /// <summary>Half the width of its figures, so that armies meet face to face and a tap on one is not lost behind it.</summary>
    private const int Radius = 3;

    public EnumLordRank Rank { get; init; }

    /// <summary>None lets the rules choose by rank.</summary>
    public Composition? Composition { get; init; }

    public int Banner { get; init; }

    /// <summary>The position among the scenario's sites of its fief or lair.</summary>
    public int? Home { get; init; }

    public static ArmyMuster Player { get; } =
        new("Player", UnitNameRows.Player, Clans.Player, 10, 30) { Composition = Content.Composition.Foot };

    /// <summary>A king carries his realm's arms, every other lord arms of his own.</summary>
    public static ArmyMuster Lord(string name, int nameRow, int clan, EnumLordRank rank)
    {
        var (fewest, most) = rank switch
        {
            EnumLordRank.king => (90, 150),
            EnumLordRank.warlord => (70, 120),
            _ => (35, 75),
        };
        int banner = rank == EnumLordRank.king ? clan + 1 : FirstLordsArms + nameRow % LordsArms;
        return new(name, nameRow, clan, fewest, most) { Rank = rank, Banner = banner };
    }

    /// <summary>
    /// Bandits and pirates stay fewer than the 23 men whom a new lord may lead, even when a band has recovered at its haunt, so
    /// that his first fights are ones that he can win. A band sets out with the middle of its range and grows only while it lies
    /// at its haunt, two to four men at a time up to the top of its range and slowly beyond; and the bands that come hunting a
    /// new lord are those no weaker than he is. So a band sets out with seven and recovers to nine or more, about the five to
    /// ten volunteers that he can hire in his first hour. The first two bands of a steppe haunt are mostly on foot, since men on
    /// foot seldom land a blow on a rider who circles them; herdsmen are so weak one by one that fewer than eleven would flee
    /// from his first volunteers, and leave him no band to catch.
    /// </summary>
    public static ArmyMuster Band(Gang gang, int number)
    {
        var (fewest, most) = (number < 2 && gang == Gang.Steppe) ? (11, 12) : (5, 9);
        var steppe = number < 2 ? Content.Composition.Herders : Content.Composition.Steppe;
        return gang switch
        {
            Gang.Pirates => new("Pirates", UnitNameRows.Robbers, Clans.Pirates, fewest, most),
            Gang.Rebels => new("Rebels", UnitNameRows.Robbers, Clans.Rebels, 20, 40),
            Gang.Forest => Bandits(UnitNameRows.ForestBandits, Content.Composition.Forest),
            Gang.Mountain => Bandits(UnitNameRows.MountainBandits, Content.Composition.Mountain),
            Gang.Steppe => Bandits(UnitNameRows.SteppeBandits, steppe),
            _ => Bandits(UnitNameRows.Robbers, Content.Composition.Robbers),
        };

        ArmyMuster Bandits(int row, Composition kind) =>
            new(Gazetteer.Names[row], row, Clans.Bandits, fewest, most) { Composition = kind };
    }

    /// <param name="firstSite">The map-unit index of the first settlement: they follow the armies.</param>
    public ClassGlobalMapUnit CreateUnit(int firstSite) => new()
    {
        name = Name,
        name_index = NameRow,
        clan = Clan,
        old_clan = Clan,
        friend = Clan == Clans.Player ? Clans.Rus : Clan,
        scale = Radius,
        king = Rank,
        flag = Banner,
        min_units = FewestMen,
        max_units = MostMen,
        squad = (int?)Composition ?? ClassGlobalMapUnit.None,
        home = firstSite + Home ?? ClassGlobalMapUnit.None,
        owner = ClassGlobalMapUnit.None,
    };
}
