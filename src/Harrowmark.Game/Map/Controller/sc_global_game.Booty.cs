namespace Harrowmark.Game;

// What is at stake in a battle of the player's, and what follows one.
public sealed partial class sc_global_game
{
    /// <summary>Counts a soldier into the stack of his kind, or else appends the stack that is given.</summary>
    public static void AddLoss(ClassGlobalTypeUnit type_unit, List<ClassGlobalTypeUnit> unit)
    {
        if (unit.Find(stack => stack.clan == type_unit.clan && stack.type == type_unit.type) is { } alike)
        {
            alike.count++;
        }
        else
        {
            unit.Add(type_unit);
        }
    }

    /// <summary>Sets the fame and respect that a victory would bring: the more, the weaker the player's side is.</summary>
    public void FightInfo()
    {
        var own = PowerOf(script_windows.unit_all_0);
        var enemy = PowerOf(script_windows.unit_all_1);
        var fairMatch = enemy + (enemy / 5);
        var bonus = fairMatch > own ? 100 / ((fairMatch + own) / (fairMatch - own)) : 0;
        script_fight.info.fame = (enemy / 10) + bonus;
        script_fight.info.respect = 2 * bonus;
    }

    /// <summary>Rolls the booty before the battle. Items and prisoners fall to the player by his share of his side.</summary>
    public void Booty()
    {
        BootyClear();
        script_fight.booty.active = true;

        var info = script_fight.info;
        int SoldiersOf(bool player) => script_fight.FU_0
            .Where(army => (army.index == ClassGlobalMapUnit.PlayerIndex) == player)
            .Sum(army => army.unit.Sum(stack => stack.count));
        info.player_count = SoldiersOf(player: true);
        info.friend_count = SoldiersOf(player: false);

        foreach (var enemy in script_fight.FU_1)
        {
            script_fight.booty.money += enemy.unit_count * Economy.BootyPerEnemy;
            foreach (var soldier in enemy.unit.SelectMany(stack => Enumerable.Repeat(stack, Math.Max(stack.count, 0))))
            {
                RollBooty(soldier);
            }
        }
    }

    public void BootyClear()
    {
        script_fight.booty.active = false;
        script_fight.booty.money = 0;
        script_fight.booty.objects.Clear();
        script_fight.prisoner.Clear();
    }

    /// <summary>Opens the booty window as soon as no other is open.</summary>
    public void StartBooty()
    {
        if (pause)
        {
            After(0.05f, StartBooty);
        }
        else
        {
            script_windows.OpenWindow(MapWindow.Booty);
        }
    }

    /// <summary>Lets the player, as king, decide about a settlement that his clan has taken.</summary>
    public void TownLoss(sc_global_unit _unit)
    {
        Log.Info("TownLoss");
        script_windows.history.Clear();
        script_windows.global_town_loss = _unit;
        script_windows.OpenWindow(MapWindow.TownLoss);
    }

    /// <summary>Charges the player for a reinforcement. False when he cannot have it.</summary>
    public bool AddSoldersOldClan(ClassGlobalTypeUnit temp_solders) =>
        TryPay(script_info.SoldierType(temp_solders).level * temp_solders.count * Economy.ReinforcementPricePerLevel);

    /// <summary>Has every token decide afresh whether it is near the camera.</summary>
    public void DrawNames() => unit.ForEach(token => token.Require<sc_global_unit>().InCamera());

    public void AddRewardMoney(int _money) => AddMoney(_money, true);

    private bool TryPay(int price)
    {
        var affordable = script_info.CheckMoney(price);
        if (affordable)
        {
            script_info.AddMoney(-price);
        }

        return affordable;
    }

    private void RollBooty(ClassGlobalTypeUnit soldier)
    {
        if (FallsToPlayer(odds: script_info.difficulty) && LootOf(soldier) is { Count: > 0 } loot)
        {
            script_fight.booty.objects.Add(Chance.Pick(loot));
        }

        if (FallsToPlayer(odds: (script_info.difficulty * 5) + 5))
        {
            AddLoss(new ClassGlobalTypeUnit { clan = soldier.clan, type = soldier.type }, script_fight.prisoner);
        }
    }

    private bool FallsToPlayer(int odds)
    {
        var info = script_fight.info;
        return Chance.OneIn(odds) && Chance.Range(0, info.player_count + info.friend_count) < info.player_count;
    }

    /// <summary>What a soldier can drop. Those of a clan without a loot table drop nothing, whatever their type lists.</summary>
    private IReadOnlyList<int> LootOf(ClassGlobalTypeUnit soldier)
    {
        var table = script_info.clan[soldier.clan].booty;
        if (table.Length > 0 && script_info.SoldierType(soldier).booty is { Count: > 0 } own)
        {
            return own;
        }

        return soldier.type < table.Length ? table[soldier.type].value : [];
    }
}
