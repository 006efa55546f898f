namespace Harrowmark.Game;

/// <summary>A level gained in a local scene. The character grows at once; the hero's record follows when it closes.</summary>
public sealed class win_level : LocalPanel
{
    public required gui_button2 button_ok;
    public required AbilitySheet Sheet;
    public sc_man_new? script_man;

    /// <summary>The points being spent.</summary>
    public int score;

    /// <summary>The character's level and abilities, in the form that the rules of growth work on.</summary>
    private readonly ClassGlobalUnit abilities = new();

    /// <summary>The points have been taken from the game state, and not yet given back.</summary>
    private bool spending;

    public ClassGlobalUnit unit => script_info.player_unit;

    public override void Activate()
    {
        script_man = script_windows.script_man;
        if (script_man is null)
        {
            script_windows.CloseAll();
            return;
        }

        score = spending ? score : script_info.score;
        spending = true;
        (abilities.level, abilities.health) = (script_man.level, script_man.health_max);
        (abilities.power, abilities.accuracy, abilities.lider) = (script_man.power, script_man.accuracy, script_man.lider);
        Apply();
    }

    public void AddLevel()
    {
        if (script_man is null)
        {
            script_info.AddLevel();
        }
        else if (sc_info.TryGainLevel(abilities, ref score))
        {
            Entity.Get<SoundSource>()?.Play();
            Apply();
        }
    }

    public void AddFullExp()
    {
        sc_info.RaiseFirstThatCan(abilities);
        Apply();
    }

    public void ActivateButton() => Sheet.Offer(unit, score);

    public bool AddHealth(int num) => Raise(ref abilities.health, sc_info.MaxHealth, num);

    public bool AddPower(int num) => Raise(ref abilities.power, sc_info.MaxSkill, num);

    public bool AddAccuracy(int num) => Raise(ref abilities.accuracy, sc_info.MaxSkill, num);

    public bool AddLider(int num) => Raise(ref abilities.lider, sc_info.MaxSkill, num);

    protected override void OnUpdate()
    {
        if (score > 0 && Sheet.TrainChosen(abilities))
        {
            score--;
            Apply();
        }

        if (CloseOn(button_ok))
        {
            Keep();
        }
    }

    private bool Raise(ref int ability, int limit, int step)
    {
        var raised = sc_info.TryRaise(ref ability, limit, step);
        Apply();
        return raised;
    }

    /// <summary>Gives the character the abilities as they now are, and shows them.</summary>
    private void Apply()
    {
        if (script_man is not { } man)
        {
            return;
        }

        man.health += abilities.health - man.health_max;
        (man.level, man.health_max) = (abilities.level, abilities.health);
        (man.power, man.accuracy, man.lider) = (abilities.power, abilities.accuracy, abilities.lider);
        Sheet.Show(abilities, script_info.CalculateArmor(unit, weapon: false), score, script_info, language);
        ActivateButton();
    }

    private void Keep()
    {
        (unit.level, unit.health) = (abilities.level, abilities.health);
        (unit.power, unit.accuracy, unit.lider) = (abilities.power, abilities.accuracy, abilities.lider);
        (script_info.score, spending) = (score, false);
        script_game.Save();
    }
}
