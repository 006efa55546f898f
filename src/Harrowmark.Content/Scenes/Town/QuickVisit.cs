namespace Harrowmark.Content;

/// <summary>
/// A new campaign whose player stands at a town where he owns some businesses, for developers, tools and tests.
/// </summary>
public sealed record QuickVisit
{
    public int Nation { get; init; } = Clans.France;

    /// <summary>Builds the town in this region's manner instead of its own.</summary>
    public BuildingStyle? Style { get; init; }

    /// <summary>The world of the campaign; some realms are only in one.</summary>
    public EnumMod Scenario { get; init; }

    /// <summary>The types of business in the town's slots. Each is fully furnished, staffed and stocked.</summary>
    public int[] Businesses { get; init; } = [1, 2, 3, 4, 5];

    /// <summary>Leaves the map open at the town's menu.</summary>
    public sc_global_game Arrive()
    {
        LocalScene.PrepareDirectStart();
        var game = new QuickCampaign { Nation = Nation, Scenario = Scenario }.Start();
        var info = game.script_info;
        var town = game.SettlementsOf(info.clan[Nation]).First(token => token.global_unit.type == EnumGlobalUnitType.town);
        foreach (var (slot, type) in Businesses.Index())
        {
            town.Stock.create_buisness[slot] = Thriving(type, info.buisnese_create[type]);
        }

        if (Style is { } style)
        {
            town.global_unit.type_castle = CastleLook.Of(style).ToEntries();
        }

        game.script_unit.Transform.Position = town.Position;
        game.HitUnit(game.script_unit, town);
        return game;
    }

    /// <summary>Leaves the hand-over and the saved game that the town's scene reads.</summary>
    public void Prepare()
    {
        var game = Arrive();
        game.SetLandscape();
        game.script_info.Save();
        Preferences.Delete(PreferenceKeys.TownInterior);
        Clock.Scale = 1;
    }

    /// <summary>Opens the town's scene on this visit.</summary>
    public sc_town Start()
    {
        Prepare();
        Engine.Current.Start(SceneNames.Town);
        return Scene.All<sc_town>().Single();
    }

    private static ClassBuildBuisnes Thriving(int type, ClassBuisneseCreate kind) => new()
    {
        type = type,
        trader = true,
        provider = true,
        workers_count = kind.workers_count,
        animals_count = kind.animals_count,
        objects = [.. kind.objects],
        product = [.. Enumerable.Range(0, 20).Select(i => kind.products[i % kind.products.Length])],
        food = [.. Enumerable.Range(0, 14).Select(i => kind.food[i % kind.food.Length])],
    };
}
