namespace Harrowmark.Game;

/// <summary>
/// Which of the battle set-up's options act on a battle, by the scene it is fought in and the player's part in it. An option
/// that does nothing there is not offered; its stored value stays as it was.
/// </summary>
public readonly record struct BattleOffer(
    bool Catapults = false,
    bool Rams = false,
    bool Towers = false,
    bool FireStones = false,
    bool Aboard = false,
    bool Distance = false,
    bool Placement = false)
{
    public bool AnyEngine => Catapults || Rams || Towers || FireStones || Aboard;

    /// <summary>The switches hold back only the player's own engines, and a defender brings none.</summary>
    public static BattleOffer For(int scene, bool playerDefends) => playerDefends ? new() : scene switch
    {
        // Catapults come to a field battle from the army's siege stock, and fire stones are what they throw.
        SceneCodes.Field => new(Catapults: true, FireStones: true, Distance: true, Placement: true),

        // Boarding leaves no room for engines, and both fleets lie where they lie.
        SceneCodes.Sea => new(),

        // A village has no gate for a ram and no wall for a tower; in a port the men come on the siege ships.
        SceneCodes.Village or SceneCodes.Port => new(Catapults: true, FireStones: true),
        _ => new(Catapults: true, Rams: true, Towers: true, FireStones: true, Aboard: true),
    };
}
