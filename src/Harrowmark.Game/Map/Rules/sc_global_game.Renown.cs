namespace Harrowmark.Game;

// The player's standing: fame, respect, right to the throne, the lords' support and the army's spirit.
public sealed partial class sc_global_game
{
    /// <summary>The top of every counter. Fame, throne and support stay there for good once they reach it.</summary>
    public const int CounterMax = 1000;

    private static readonly Color ThroneColor = new(0, 1, 1);

    private ClassDifficulty Difficulty => script_info.difficulties[script_info.difficulty];

    public void AddFame(int num)
    {
        if (script_info.fame < CounterMax)
        {
            ChangeCounter(ref script_info.fame, num, NewsText.Fame, NewsInks.Good);
        }
    }

    public void AddRespect(int num) => ChangeCounter(ref script_info.respect, num, NewsText.Respect, NewsInks.Good);

    public void AddThrone(int num)
    {
        if (script_info.throne < CounterMax)
        {
            ChangeCounter(ref script_info.throne, num, NewsText.RightToThrone, ThroneColor);
        }
    }

    public void AddLordSupport(int num)
    {
        if (script_info.lord_support < CounterMax)
        {
            ChangeCounter(ref script_info.lord_support, num, NewsText.LordSupport, ColorOf(NewsColor.LordSupport));
        }
    }

    /// <summary>Changes the army's spirit; a good gain also puts off its next decay.</summary>
    public void AddSpirit(int num)
    {
        if (!Difficulty.squad_fight_spirit)
        {
            return;
        }

        ChangeCounter(ref script_info.spirit, num, NewsText.FightingSpirit, NewsInks.Good);
        if (num > 10)
        {
            script_info.spirit_count += num / 5;
        }
    }

    /// <summary>Awards the fame and respect that were at stake in the battle just won.</summary>
    public void AddInfo()
    {
        AddFame(Math.Max(script_fight.info.fame, 0));
        AddRespect(Math.Max(script_fight.info.respect, 0));
    }

    public void AddFlagFightSpirit()
    {
        if (Chance.OneIn(2) && script_info.flag[player_global_unit.flag].fight_spirit is > 0 and var bonus)
        {
            AddSpirit(bonus);
        }
    }

    /// <summary>Shows the arrow while soldiers can be upgraded; with <paramref name="mail"/>, also tells the player.</summary>
    public void CheckExperience(bool mail)
    {
        var upgradable = script_info.global_unit[ClassGlobalMapUnit.PlayerIndex].unit
            .Exists(stack => stack.experience > stack.experience_max && HasUpgrade(stack));
        lab_squad_arrow.Enabled = upgradable;
        if (!mail || !(upgradable || script_info.add_level))
        {
            return;
        }

        if (script_info.save_info.mail_trainers)
        {
            script_windows.ShowMessage(MapMessage.SoldiersReady);
        }
        else if (script_info.add_level)
        {
            script_windows.OpenWindow(MapWindow.LevelUp);
        }
    }

    private bool HasUpgrade(ClassGlobalTypeUnit stack) => script_info.SoldierType(stack).next_solder.Length > 0;

    /// <summary>The news tells the change that was asked for, even where the counter's bounds cut it short.</summary>
    private void ChangeCounter(ref int counter, int change, NewsText caption, Color color)
    {
        if (change != 0)
        {
            counter = Math.Clamp(counter + change, 0, CounterMax);
            ReportChange(language.Text(caption), change, color);
        }
    }
}
