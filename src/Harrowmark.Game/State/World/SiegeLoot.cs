namespace Harrowmark.Game;

/// <summary>The siege equipment of a computer army, which is not saved and so is rolled at every load.</summary>
internal static class SiegeLoot
{
    private static readonly int[] Catapults = [Items.SecondCatapult, Items.DefaultCatapult];
    private static readonly int[] Engines = [Items.Ram, Items.SecondRam, Items.SiegeTower];
    private static readonly int[] FireStones = [Items.FireStone];

    public static void Add(List<int> inventory, ClassGlobalMapUnit army)
    {
        if (AddCatapults(inventory, army) && HasLuck(army))
        {
            AddSome(inventory, FireStones, CountFor(army, fewest: 1));
        }

        AddSome(inventory, Engines, army.clan == Clans.Bandits ? Chance.Range(0, 2) : Chance.Range(1, 5));
    }

    /// <returns>Whether the army got any.</returns>
    public static bool AddCatapults(List<int> inventory, ClassGlobalMapUnit army)
    {
        var equipped = army.clan != Clans.Bandits && HasLuck(army);
        if (equipped)
        {
            AddSome(inventory, Catapults, CountFor(army, fewest: 2));
        }

        return equipped;
    }

    /// <summary>One lord in three has, and every king and warlord.</summary>
    public static bool HasLuck(ClassGlobalMapUnit army) => Chance.Range(0, 3) == 0 || army.king != EnumLordRank.lord;

    private static int CountFor(ClassGlobalMapUnit army, int fewest) =>
        army.king == EnumLordRank.lord ? Chance.Range(fewest, 5) : Chance.Range(5, 15);

    private static void AddSome(List<int> inventory, int[] choices, int count) =>
        inventory.AddRange(Enumerable.Range(0, count).Select(_ => Chance.Pick(choices)));
}
