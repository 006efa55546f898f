/*
 * Sends the player from the map to a scene and back by way of the buttons, once for each distinct
 * name that SceneNames.Of gives for the codes -128 to 126. The theory starts recording the road,
 * GoThereAndBack picks the trip that fits the scene, and FoeFor finds whom to attack when the
 * scene is a battle. The recorded road must pass through the loader once on the way out and once
 * on the way back.
 */
namespace Harrowmark.Tests;

/// <summary>Every scene of the loader's table is reached from a campaign by its buttons, and left again.</summary>
public sealed class LoaderTableTests : CampaignTest
{
    /// <summary>Read from the table itself, so that a scene added to it fails here until a road leads to it.</summary>
    public static TheoryData<string> Table =>
        [.. Enumerable.Range(sbyte.MinValue, byte.MaxValue).Select(SceneNames.Of).OfType<string>().Distinct()];

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [MemberData(nameof(Table))]
    public void The_player_reaches_the_scene_through_the_loader_and_returns_to_the_map(string scene)
    {
        LocalScene.PrepareDirectStart();
        LeaveOnly();
        List<string> road = [Scene.Name];
        // A name is added only when it differs from the last one, so a scene that stays up for
        // many frames counts once. The handler must be in place before the trip starts, or its
        // first change would be missed.
        Player.FramePassed += () => road.AddRange(road[^1] == Scene.Name ? [] : [Scene.Name]);

        GoThereAndBack(scene);

        // The map is where the trip begins, so its own case goes round by the main menu and shares
        // the menu's road.
        var stop = scene == SceneNames.Map ? SceneNames.MainMenu : scene;
        Assert.Equal([SceneNames.Map, SceneNames.Loading, stop, SceneNames.Loading, SceneNames.Map], road);
        Assert.True(sc_global_game.Find().HasWorld);
    }

    private void GoThereAndBack(string scene)
    {
        var town = Settlement(Clans.France, EnumGlobalUnitType.town);
        switch (scene)
        {
            case SceneNames.MainMenu or SceneNames.Map:
                QuitToMenuAndContinue();
                break;
            case SceneNames.Town:
                Player.EnterStreets(town);
                Player.LeaveTown();
                break;
            case SceneNames.Arena:
                town.Stock.arena = 1;
                Player.Click(Player.EnterArena(town).but_fight);
                Player.TakeControl();
                Player.ChooseInGameMenu(GameMenuText.Retreat);
                Player.UntilLoaded(SceneNames.Map);
                break;
            default:
                Player.Attack(FoeFor(scene), scene);
                Player.Retreat();
                break;
        }
    }

    private void QuitToMenuAndContinue()
    {
        Info.Save();
        Player.Press(Key.Escape);
        Player.Choose(GameMenuText.Menu);
        Player.UntilLoaded(SceneNames.MainMenu);
        Player.WaitForMenuPage();

        // The menu has not been seen before, so it asks for a language first.
        Player.LeaveMenuPage();
        Player.ContinueGame();
    }

    private sc_global_unit FoeFor(string scene)
    {
        // Field and sea battles are fought against a lord who is put on the right ground. Other
        // scenes need a foreign, attackable settlement whose type_level maps to the scene, and
        // First throws if the campaign has none.
        if (scene is not (SceneNames.FieldBattle or SceneNames.SeaBattle))
        {
            return Game.buildings.First(place =>
                place.global_unit.attack && place.Clan != Clans.France && SceneNames.Of(place.global_unit.type_level) == scene);
        }

        var lord = Lord(Clans.England);
        lord.script_move!.Hide(false, null);
        lord.PlaceAt(scene == SceneNames.SeaBattle ? OpenSea : Wilderness);
        return lord;
    }
}
