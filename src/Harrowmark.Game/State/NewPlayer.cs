namespace Harrowmark.Game;

/// <summary>What the player has at the start of a new game.</summary>
public static class NewPlayer
{
    public const int Hair = 3;
    public const int Beard = 10;
    public const int HairColour = 3;
    public const int Food = 200;
    public const int Stamina = 500;
    public const int Spirit = 900;
    public const int SpiritCount = 30;

    private const int MostMoney = 25000;
    private const int MoneyPerDifficulty = 5000;

    public static int Money(int difficulty) => Math.Clamp(MostMoney - (MoneyPerDifficulty * difficulty), 0, MostMoney);
}
