namespace Harrowmark.Content;

/// <summary>Which of the army's needs count at one difficulty.</summary>
public sealed record DifficultyEntry(string Name, bool Spirit, bool Food, bool Stamina)
{
    public const string File = "Tables/Difficulties.json";

    public ClassDifficulty Create() =>
        new() { name = Name, squad_fight_spirit = Spirit, squad_food = Food, squad_stamina = Stamina };
}
