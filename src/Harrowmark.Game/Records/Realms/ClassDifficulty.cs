namespace Harrowmark.Game;

/// <summary>Which of the rules that wear an army down apply at a difficulty.</summary>
public sealed class ClassDifficulty
{
    public string name = "";
    public bool squad_fight_spirit;
    public bool squad_food;
    public bool squad_stamina;
}
