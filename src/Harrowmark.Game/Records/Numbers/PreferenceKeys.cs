namespace Harrowmark.Game;

/// <summary>The preference keys that several parts of the game share.</summary>
public static class PreferenceKeys
{
    public const string SaveIndex = "save_index";
    public const string Language = "language";

    // Chosen in the options window.
    public const string Volume = "volume";
    public const string MusicVolume = "music_volume";
    public const string Sensitivity = "sensitivity";
    public const string TeamPoints = "team_points";
    public const string Thunder = "thunder";
    public const string PostProcessingWanted = "postprocessing";
    public const string TimeSpeed = "time_speed";
    public const string Aim = "aim";

    // Written together, from a graphics preset.
    public const string Graphics = "graphics";
    public const string CameraDistance = "camera_distance";
    public const string Quality = "quality";
    public const string RainParticles = "rain_particles";
    public const string WaterQuality = "water_quality";
    public const string PostProcessingAllowed = "post_process";
    public const string Trees = "trees";
    public const string Shadow = "shadow";
    public const string Fog = "fog";
    public const string Storm = "storm";

    /// <summary>Set once the game has run with touch controls.</summary>
    public const string Mobile = "mobile";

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
