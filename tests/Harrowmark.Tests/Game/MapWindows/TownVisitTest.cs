namespace Harrowmark.Tests;

/// <summary>The base of a test in which a wealthy player calls at French settlements.</summary>
public abstract class TownVisitTest : CampaignTest
{
    protected TownVisitTest()
    {
        LeaveOnly();
        Info.AddMoney(100_000);
    }

    protected sc_global_unit Visit(EnumGlobalUnitType kind = EnumGlobalUnitType.town) => Visit(Settlement(Clans.France, kind));

    protected sc_global_unit Visit(sc_global_unit settlement)
    {
        Game.DismissWindows();
        Game.Visit(settlement);
        Player.WaitFrames(2);
        return settlement;
    }

    /// <summary>Clicks through some menus.</summary>
    protected void Follow(params string[] captions) => Array.ForEach(captions, Player.Click);

    /// <summary>The component of the window that is open.</summary>
    protected T Open<T>()
        where T : Component => Windows.Panel<T>(Windows.Current!.Value);

    protected static int Item(string name) => GameTables.Shared.Items.Named(name).Index;

    /// <summary>Puts some items in place of a category's own.</summary>
    protected List<int> Carry(EnumInventoryType category, params IEnumerable<int> items)
    {
        Info.Inventory(category).Clear();
        Info.Inventory(category).AddRange(items);
        return Info.Inventory(category);
    }
}
