namespace Harrowmark.Game;

// How the player's army fares: food, spirit, stamina, desertion and training.
public sealed partial class sc_global_game
{
    private const int ChecksBetweenSpiritDecays = 10;
    private const int MaxFatigue = 100;
    private const int Exhausted = 50;

    private bool HasSoldiers => player_global_unit.unit.Count > 1;

    private bool IsResting => script_unit_move.camp || script_unit.hide;

    public void AddSquadStamina(int num)
    {
        if (Difficulty.squad_stamina)
        {
            ChangeCounter(ref script_info.squad_stamina, num, NewsText.SquadStamina, ColorOf(NewsColor.Stamina));
        }
    }

    /// <summary>The army eats by its strength, or else loses heart.</summary>
    public void CheckFood()
    {
        if (!Difficulty.squad_food || !HasSoldiers)
        {
            return;
        }

        if (script_info.food > 0)
        {
            var ration = (int)MathF.Ceiling(script_unit.power / (50f - (10 * script_info.difficulty)));
            script_info.food -= ration;
            ReportChange(language.Text(NewsText.FoodStocks), -ration, ColorOf(NewsColor.Food));
        }

        if (script_info.food <= 0)
        {
            script_info.food = 0;
            AddSpirit(-Chance.Range(10, 30));
            script_windows.ShowMessage(MapMessage.NoFood);
        }
    }

    /// <summary>Applies the last battle's effect on the spirit, which otherwise decays at every tenth check.</summary>
    public void CheckSpirit()
    {
        var change = script_fight.info.spirit;
        script_fight.info.spirit = 0;
        if (change > 0)
        {
            script_info.spirit_count += ChecksBetweenSpiritDecays;
        }
        else if (--script_info.spirit_count <= 0)
        {
            var severity = script_info.difficulty + 1;
            change -= script_info.spirit > 0 ? Chance.Range(7 * severity, 15 * severity) : 0;
            script_info.spirit_count = ChecksBetweenSpiritDecays;
        }

        AddSpirit(change);
    }

    /// <summary>Fatigue gathers on the march and fades at a halt; the last battle takes its toll of stamina.</summary>
    public void CheckSquadStamina()
    {
        if (!script_unit.hide)
        {
            var change = script_unit_move.move ? Chance.Range(5, 10) : -Chance.Range(2, 5);
            script_info.squad_stamina_temp = Math.Clamp(script_info.squad_stamina_temp + change, 0, MaxFatigue);
        }

        Tire(script_fight.info.stamina);
        script_fight.info.stamina = 0;
    }

    /// <summary>Turns the gathered fatigue into lost stamina.</summary>
    public void SquadStamina()
    {
        Tire(IsResting ? 0 : script_info.squad_stamina_temp);
        script_info.squad_stamina_temp = 0;
        if (script_info.squad_stamina < Exhausted)
        {
            Dishearten();
            script_windows.ShowMessage(MapMessage.SquadTired);
        }
    }

    /// <summary>Rest restores stamina, and bores an army that needs none.</summary>
    public void SquadStaminaCamp()
    {
        if (!IsResting)
        {
            return;
        }

        script_info.squad_stamina_temp = 0;
        if (script_info.squad_stamina >= CounterMax)
        {
            Dishearten();
            return;
        }

        var most = Math.Clamp(CounterMax - script_info.squad_stamina, 20, 100);
        var gain = (int)Chance.Range(most * 0.5f, most);
        AddSquadStamina(gain);
        if (script_info.squad_stamina < CounterMax / 2)
        {
            AddSpirit(gain / 10);
        }
    }

    /// <summary>The lower the spirit, the likelier and the more soldiers slip away.</summary>
    public void Deserters()
    {
        var spiritNeeded = Chance.Range(0, 700);
        if (!Chance.OneIn(10) || !HasSoldiers || script_info.spirit >= spiritNeeded)
        {
            return;
        }

        var stacks = player_global_unit.unit;
        var discontent = 10 - (script_info.spirit / 100);
        List<ClassGlobalTypeUnit> gone = [];
        for (var leaving = Chance.Range((discontent / 3) + 1, discontent); leaving > 0 && HasSoldiers; leaving--)
        {
            var position = Chance.Range(1, stacks.Count);
            AddLoss(new ClassGlobalTypeUnit { clan = stacks[position].clan, type = stacks[position].type }, gone);
            script_unit.RemoveSolders(position);
        }

        script_windows.deserter = gone;
        script_windows.OpenWindow(MapWindow.Deserters);
    }

    /// <summary>Each trainer gives ten lessons, worth twice as much in camp.</summary>
    public void TrainingSquad()
    {
        const int lessonsPerTrainer = 10;
        var stacks = player_global_unit.unit;
        if (script_info.save_info.trainers <= 0 || stacks.Count == 0)
        {
            return;
        }

        var total = 0;
        for (var lesson = 0; lesson < lessonsPerTrainer * script_info.save_info.trainers; lesson++)
        {
            total += Train(Chance.Pick(stacks), Chance.Range(5, 10) * (script_unit_move.camp ? 2 : 1));
        }

        if (total > 0)
        {
            ReportChange(language.Text(NewsText.TrainingExperience), total, Gold);
        }

        CheckExperience(true);
    }

    /// <returns>The experience that the stack had a use for.</returns>
    private int Train(ClassGlobalTypeUnit stack, int experience)
    {
        if (!stack.lord && !HasUpgrade(stack))
        {
            return 0;
        }

        AwardExperience(stack, experience);
        return experience;
    }

    /// <summary>For a stack of the player's army, whose lord is the hero.</summary>
    private void AwardExperience(ClassGlobalTypeUnit stack, int experience)
    {
        if (stack.lord)
        {
            script_info.AddExperience(experience);
        }
        else
        {
            stack.experience += experience;
        }
    }

    private void Tire(int fatigue) => AddSquadStamina(-Chance.Range(fatigue / 2, fatigue));

    private void Dishearten() => AddSpirit(-(int)Chance.Range(5f, 10f));
}
