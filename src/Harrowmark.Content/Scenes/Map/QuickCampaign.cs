namespace Harrowmark.Content;

/// <summary>A new game in the current slot without the new-game window, for developers, tools and tests.</summary>
public sealed record QuickCampaign
{
    public EnumMod Scenario { get; init; }

    /// <summary>In whose lands the player starts, and whose soldiers he has; by default the scenario's first realm.</summary>
    public int? Nation { get; init; }

    public int Difficulty { get; init; } = 2;

    /// <summary>The soldiers besides the hero, of the nation's first few types.</summary>
    public int Soldiers { get; init; } = 20;

    /// <summary>Opens the map on this campaign and runs it until every token has started.</summary>
    public sc_global_game Start()
    {
        Prepare();
        Engine.Current.Start(SceneNames.Map);
        Engine.Current.Step();
        Engine.Current.Step();
        return sc_global_game.Find();
    }

    /// <summary>Empties the slot, so that the next start of the map begins this campaign.</summary>
    public void Prepare()
    {
        var slot = SaveSlot.Current;
        slot.Prepare();
        (slot.IsSaved, slot.Scenario, slot.Difficulty) = (false, Scenario, Difficulty);
        (slot.PlayerName, slot.ClanName) = (SaveSlot.DefaultPlayerName, SaveSlot.DefaultClanName);
        Engine.Service<Order>().Campaign = this;
    }

    internal static void AddStarterIfPrepared()
    {
        var order = Engine.Service<Order>();
        if (order.Campaign is { } campaign)
        {
            order.Campaign = null;
            new Entity("QuickCampaign").Add(new Starter(campaign));
        }
    }

    private void Begin(sc_global_game game)
    {
        var info = game.script_info;
        var nation = info.clan[Nation ?? info.current_mod.clans[1]];
        info.player_global_unit.friend = info.save_info.player_nation = nation.index;
        var kit = new StartKit(info, nation.player_history[0]);
        kit.Dress();
        kit.GiveShip();
        info.AddMoney(NewPlayer.Money(Difficulty));
        game.script_windows.CloseAll();
        info.CreateGlobalUnits();
        Enlist(game, nation);
    }

    private void Enlist(sc_global_game game, ClassClan nation)
    {
        const int soldierTypes = 4;
        for (var soldier = 0; soldier < Soldiers; soldier++)
        {
            game.script_unit.AddSolders(new ClassGlobalTypeUnit { clan = nation.index, type = soldier % soldierTypes });
        }

        var info = game.script_info;
        while (info.ArmyLimit <= Soldiers && info.player_unit.lider < sc_info.MaxSkill)
        {
            info.player_unit.lider++;
        }
    }

    private sealed class Order
    {
        public QuickCampaign? Campaign { get; set; }
    }

    /// <summary>Added to the scene last, so that it starts once the map and its settlements exist.</summary>
    private sealed class Starter(QuickCampaign campaign) : Component
    {
        protected override void OnFirstActive() => campaign.Begin(sc_global_game.Find());
    }
}
