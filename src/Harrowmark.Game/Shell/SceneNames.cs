namespace Harrowmark.Game;

/// <summary>The names under which the game's scenes are loaded.</summary>
public static class SceneNames
{
    public const string MainMenu = "MenuNew";
    public const string Loading = "Loading";
    public const string Map = "GlobalMapOld_1";
    public const string FieldBattle = "Fight_forest";
    public const string CastleSiege = "FightCastleNew";
    public const string VillageRaid = "FightVillageNew";
    public const string TownSiege = "FightBigTownTower";
    public const string SeaBattle = "Fight_sea";
    public const string PortBattle = "Fight_port";
    public const string Town = "TownInteriorNew";
    public const string Arena = "NewArena";

    /// <summary>The scene that one of the <see cref="SceneCodes"/> stands for; null for any other number.</summary>
    public static string? Of(int code) => code switch
    {
        SceneCodes.MainMenu => MainMenu,
        SceneCodes.Map => Map,
        SceneCodes.Field => FieldBattle,
        SceneCodes.Castle or SceneCodes.OtherCastle => CastleSiege,
        SceneCodes.Village => VillageRaid,
        SceneCodes.BigTown => TownSiege,
        SceneCodes.Sea => SeaBattle,
        SceneCodes.TownVisit => Town,
        SceneCodes.Port => PortBattle,
        SceneCodes.Arena => Arena,
        _ => null,
    };
}
