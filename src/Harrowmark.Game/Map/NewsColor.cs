namespace Harrowmark.Game;

/// <summary>The kinds of news line that have a colour of their own: the entries of <c>sc_global_game.color_info</c>.</summary>
public enum NewsColor
{
    Food = 0,
    TaskCompleted = 1,
    TaskFailed = 2,
    Relations = 3,
    LordSupport = 4,
    Stamina = 5,
    Supplier = 7,
    Products = 8,
}
