namespace Harrowmark.Tools;

/// <summary>Campaigns with something in every corner of their saves, for whatever tries saving and loading.</summary>
public static class PlayedCampaign
{
    /// <summary>Starts a campaign in the current slot and lets the world run that long. It is not saved yet.</summary>
    public static sc_global_game Play(ScriptedPlayer player, float seconds, EnumMod scenario = default)
    {
        var game = new QuickCampaign { Scenario = scenario, Nation = Clans.France }.Start();
        Prosper(game);
        PlayOn(player, seconds);
        return game;
    }

    public static void PlayOn(ScriptedPlayer player, float seconds)
    {
        var game = sc_global_game.Find();
        Prosper(game);
        game.script_unit_move.GoNear(Chance.Pick(game.buildings).Position);
        player.RunMap(seconds);

        // A load gives every army its lord back; with that done beforehand, a load has nothing left to change.
        foreach (var army in game.script_info.global_unit.Where(unit => unit.IsArmy))
        {
            game.TokenOf(army.index).RestoreLord();
        }
    }

    /// <summary>Opens the map on the current slot with time standing still, so that the world is just as it was loaded.</summary>
    public static sc_info LoadFrozen(ScriptedPlayer player, bool keysOnly = false)
    {
        player.Engine.Start(SceneNames.Map);
        var info = sc_info.Find();
        info.load_old_type = keysOnly;
        Clock.Scale = 0;
        player.WaitFrames();
        Clock.Scale = 1;
        return info;
    }

    /// <summary>What the windows would bring about: purchases, prisoners, a business, a share, a tribute.</summary>
    private static void Prosper(sc_global_game game)
    {
        var info = game.script_info;
        info.AddMoney(Chance.Range(100, 5000));
        info.AddInventory(EnumInventoryType.inventory_provisions, Chance.Range(Items.FirstTradeGood, Items.LastTradeGood));
        info.AddInventory(EnumInventoryType.inventory_baggage_animals, Items.PackAnimal);
        info.player_global_unit.prisoner.Add(new ClassGlobalTypeUnit { clan = Clans.Bandits, count = Chance.Range(1, 9) });
        Chance.Pick(info.flag).buyed = true;
        info.clan[Chance.Pick(info.current_mod.clans)].tribute += 100;
        Chance.Pick(info.global_unit).dialog.fame++;

        var stock = Chance.Pick(game.buildings).Stock;
        var type = Chance.Range(1, info.buisnese_create.Length);
        var kind = info.buisnese_create[type];
        stock.old_buisness[Chance.Range(0, stock.old_buisness.Length)] = true;
        stock.create_buisness[Chance.Range(0, stock.create_buisness.Length)] = new ClassBuildBuisnes
        {
            start = true,
            provider = true,
            type = type,
            workers_count = kind.workers_count,
            animals_count = kind.animals_count,
            objects = [.. kind.objects],
            product = [.. kind.products],
            food = [.. kind.food],
        };
    }
}
