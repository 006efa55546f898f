namespace Harrowmark.Tools;

/// <summary>
/// The rules of a new lord's first weeks that the balance proofs work through: the game's own, or in a test a changed one.
/// </summary>
/// <param name="StartingMoney">What the player starts with at the hardest difficulty.</param>
/// <param name="ArmyLimit">How many soldiers a new lord can lead.</param>
/// <param name="RecruitPrice">What one recruit of a type costs in a settlement.</param>
/// <param name="WagePerLevel">What each level of a soldier costs a week.</param>
/// <param name="SettlementPower">How many times a garrison's levels count in a fight on the map.</param>
/// <param name="SmallestGarrison">The fewest men that any kind of town is given.</param>
/// <param name="FirstBandMostMen">The most men of the bands that a bandits' haunt sends out first.</param>
public sealed record BalanceRules(
    int StartingMoney,
    int ArmyLimit,
    Func<ClassGlobalUnit, int> RecruitPrice,
    int WagePerLevel,
    int SettlementPower,
    int SmallestGarrison,
    int FirstBandMostMen)
{
    public static BalanceRules OfTheGame(GameTables tables, sc_info info) => new(
        NewPlayer.Money(tables.Difficulties.Count - 1),
        info.ArmyLimit,
        soldier => Economy.SoldierPrice(soldier, Economy.RecruitPrice),
        Economy.SoldierWage,
        sc_global_unit.SettlementPowerIndex,
        Enum.GetValues<SettlementKind>().Select(SettlementTraits.Of)
            .Where(traits => traits is { Type: EnumGlobalUnitType.town, MostMen: > 0 })
            .Min(traits => traits.FewestMen),
        Enum.GetValues<Gang>().Select(gang => ArmyMuster.Band(gang, 0)).Where(band => band.Clan == Clans.Bandits)
            .Max(band => band.MostMen));
}
