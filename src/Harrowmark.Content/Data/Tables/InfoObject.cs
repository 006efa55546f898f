namespace Harrowmark.Content;

/// <summary>Gives a scene its "Info" object. Play edits the tables, so every scene gets fresh copies of them all.</summary>
public static class InfoObject
{
    /// <summary>Reads the tables, and fills the caches that their records share, ahead of the scene's start.</summary>
    public static void Prepare() => Create(GameTables.Shared);

    public static sc_info AddToScene() => new Entity(ObjectNames.Info).Add(Create(GameTables.Shared));

    /// <summary>The holder with all its tables, before it has read a slot.</summary>
    public static sc_info Create(GameTables tables)
    {
        var info = new sc_info
        {
            objects = tables.Items.CreateObjects(),
            clan = tables.Realms.CreateClans(),
            inventory_not_sell_min = [.. Enum.GetValues<EnumInventoryType>().Select(NeverSold)],
            product = tables.Market.Products(),
            buisnese_create = tables.CreateBusinesses(),
            flag = tables.CreateBanners(),
            difficulties = [.. tables.Difficulties.Select(difficulty => difficulty.Create())],
            icon_difficulty = [.. TablePictures.Difficulties],
            image_difficulty = [.. TablePictures.Difficulties],
            icon = ArmyTokens.Icons(tables.Realms.All),
            icon_camp = ArmyTokens.CampIcons(tables.Realms.All),
            body_type = [.. Enumerable.Range(0, BodyKinds.Count).Select(_ => BareBody())],
            mod_type = [.. ScenarioBook.All.Select(scenario => scenario.CreateMod())],
            global_map = [.. ScenarioBook.All.Select(scenario => scenario.CreateMap())],
            global_unit = [ArmyMuster.Player.CreateUnit(firstSite: 0)],
        };
        Appearance.Fill(info);
        return info;
    }

    /// <summary>A market no more takes the player's last ship than a shipyard does.</summary>
    private static int NeverSold(EnumInventoryType category) => category == EnumInventoryType.inventory_ships ? 1 : 0;

    private static ClassBodyType BareBody() => new() { body = [Items.DefaultBody], foot = [Items.DefaultLegs] };
}
