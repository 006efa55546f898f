namespace Harrowmark.Game;

/// <summary>The preference keys that several parts of the game share.</summary>
public static class PreferenceKeys
{
    public const string SaveIndex = "save_index";
    public const string Language = "language";
    public const string WaterQuality = "water_quality";

    // Handed from one scene to the next.
    public const string LoadLevel = "LoadLevel";
    public const string TownInterior = "town_interior";
    public const string SpawnPoint = "spawn_point";
    public const string PlayerPoint = "player_point";

    // Battle options.
    public const string FightScale = "fight_scale";
    public const string FightDistance = "fight_dis";
    public const string NearFight = "near_fight";
    public const string FightTime = "fight_time";
    public const string Horses = "horses";
    public const string CatapultsActive = "catapults_active";
    public const string RamsActive = "rams_active";
    public const string TowersActive = "towers_active";
    public const string FireStoneActive = "fire_stone_active";
    public const string InTowerActive = "in_tower_active";
}
