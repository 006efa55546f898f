using System.Runtime.CompilerServices;

namespace Harrowmark.Tests;

// Getting about, and dealing with whatever the world interrupts the player with.
public sealed partial class WholeCampaignTests
{
    /// <summary>A token this near is in the map's view; a farther one is marched towards on the overview.</summary>
    private const float InView = 25;

    /// <summary>Pursuers who have caught up with the army this often are fought, whatever the odds.</summary>
    private const int AmbushesEndured = 10;

    private const float LongestLeg = 80;
    private const float SecondsBetweenHalts = 15;
    private const int UpdatesPerWeek = sc_global_game.DaysPerWeek * sc_global_game.HoursPerDay * sc_global_game.MinutesPerHour;

    private readonly List<sc_global_unit> visited = [];

    private IEnumerable<sc_global_unit> Towns =>
        Game.OpenMarkets.Where(place => place.global_unit.type == EnumGlobalUnitType.town);

    /// <summary>Repeats a step until its goal is reached, and fails instead of going on for ever.</summary>
    private static void Repeat(
        Action step,
        Func<bool> until,
        int atMost = 60,
        [CallerArgumentExpression(nameof(until))] string goal = "")
    {
        for (var round = 0; !until(); round++)
        {
            Assert.True(round < atMost, $"{atMost} tries did not bring about {goal}");
            step();
        }
    }

    private T Open<T>()
        where T : Component => Windows.Panel<T>(Windows.Current!.Value);

    private void Follow(params string[] captions) => Array.ForEach(captions, Player.Click);

    /// <summary>Selects a row or cell, wheeling to it. A click on the first in sight tells where the list stands.</summary>
    private void Pick(ListWidget list, int row)
    {
        void ClickOrScroll()
        {
            var places = Gui.Shown.Regions.Where(region => region.Id.Owner == list && region.CanBePressed)
                .Select(region => region.Area).Where(area => area.Height > 2 && area.Height < 2 * area.Width).ToList();
            Player.ClickAt(places[0].Center);
            var ahead = row - list.select_num;
            if (ahead >= 0 && ahead < places.Count)
            {
                Player.ClickAt(places[ahead].Center);
            }
            else
            {
                Player.TurnWheel(-Math.Sign(ahead));
            }
        }

        Repeat(ClickOrScroll, until: () => list.select_num == row);
    }

    private void OpenFromBar(MenuBarText menu) => OpenFromBar(Windows.button[(int)menu]);

    /// <summary>The world may open a window of its own just as the player reaches for the bar.</summary>
    private void OpenFromBar(gui_button_empty button)
    {
        Repeat(
            () =>
            {
                ReturnToMap();
                Player.Click(button);
            },
            until: () => Windows.Current is MapWindow.GameMenu or MapWindow.Overview or MapWindow.SquadMenu
                or MapWindow.InventoryMenu or MapWindow.King or MapWindow.Confirmation);
    }

    /// <summary>Backs out of every window, spending the points of a new level on the way.</summary>
    private void ReturnToMap()
    {
        void StepBack()
        {
            Player.WaitFrames();
            if (Windows.Current == MapWindow.LevelUp)
            {
                SpendPointsOnLeadership();
            }
            else if (Windows.Current == MapWindow.TributeDemand)
            {
                Player.Click("Refuse");
            }
            else
            {
                Player.Press(Key.Escape);
            }
        }

        Repeat(StepBack, until: () => Windows.Current is null);
    }

    private void SpendPointsOnLeadership()
    {
        var more = Open<gwn_level>().Sheet.button_plus[^1];
        Repeat(() => Player.Click(more), until: () => !more.Enabled);
        Player.Click("Back");
    }

    /// <summary>Lets the map run until something is so, and leaves open the window that it may be.</summary>
    private void WaitFor(Func<bool> news, [CallerArgumentExpression(nameof(news))] string goal = "")
    {
        ReturnToMap();
        Repeat(
            () =>
            {
                ReturnToMap();
                Player.WaitFrames();
            },
            news,
            atMost: 4 * UpdatesPerWeek,
            goal);
        Player.WaitFrames();
    }

    /// <summary>Enters the nearest of some places that has not been entered lately.</summary>
    private sc_global_unit VisitNext(IEnumerable<sc_global_unit> places)
    {
        var open = places.Where(place => place is { fight: null, global_unit.attack: true });
        var place = ReachNearest(open.Except(visited.TakeLast(5)));
        visited.Add(place);
        return place;
    }

    /// <summary>Travels until the army meets the nearest of some tokens, which are looked over anew at every halt.</summary>
    private sc_global_unit ReachNearest(IEnumerable<sc_global_unit> tokens)
    {
        sc_global_unit? goal = null;
        var ambushes = 0;
        void TravelOn()
        {
            if (Windows.Current == MapWindow.Encounter && ++ambushes % AmbushesEndured == 0)
            {
                FightItOut();
            }

            WaitFor(tokens.Any);
            ReturnToMap();
            var byDistance = tokens.OrderBy(token => token.DistanceTo(Hero.Position));
            goal = byDistance.FirstOrDefault(LiesOverLand) ?? byDistance.FirstOrDefault();
            if (goal is not null)
            {
                HeadFor(goal);
            }
        }

        Repeat(TravelOn, until: () => goal is not null && IsMeeting(goal), atMost: 200);
        return goal!;
    }

    /// <summary>An army of hundreds hardly moves in the hero's one boat, so he keeps off the sea.</summary>
    private bool LiesOverLand(sc_global_unit token)
    {
        const int Soundings = 20;
        return Enumerable.Range(1, Soundings)
            .Select(step => Vector3.Lerp(Hero.Position, token.Position, step / (float)Soundings))
            .All(point => sc_global_game.FindGround(point, Game.lm_global_unit, out var ground) && ground.Tag != MapTags.Water);
    }

    private void HeadFor(sc_global_unit goal)
    {
        if (goal.DistanceTo(Hero.Position) < InView)
        {
            ClickOn(goal);
        }
        else
        {
            MarchTowards(goal.Position);
        }

        var halt = Clock.Now + SecondsBetweenHalts;
        Player.Until(() => Windows.Current is not null || !Game.script_unit_move.move || Clock.Now > halt);
        Player.WaitFrames();
    }

    private bool IsMeeting(sc_global_unit token) => Windows.global_unit_1 == token && Windows.Current is { } window
        && (window == MapWindow.Encounter || Windows.window[(int)window]!.Get<MapPanel>() is SettlementMenu or gwn_dialog);

    private void ClickOn(sc_global_unit token)
    {
        Player.ClickOnMap(token.Position);
        if (Windows.Current == MapWindow.TokenChoice)
        {
            Pick(Open<gwn_many_units>().list, Math.Max(Windows.unit_0.IndexOf(token), 0));
        }

        if (Windows.Current is MapWindow.TokenChoice or MapWindow.UnitInfo)
        {
            Player.Click("Go");
        }
    }

    private void MarchTowards(Vector3 place)
    {
        OpenFromBar(MenuBarText.Map);
        var (overview, way) = (Open<gwn_map>(), place - Hero.Position);
        var halt = Hero.Position + (Vector3.Normalize(way) * MathF.Min(way.Length() - (InView / 2), LongestLeg));
        var pixel = overview._camera.WorldToScreen(halt);
        Player.Click(overview.button_target);
        Player.ClickAt(Screen.FlipY(new Vector2(pixel.X, pixel.Y)));
        Player.Press(Key.Escape);
    }
}
