/*
 * Plays four arena visits in turn: the grand melee from offer to first death, archery, a joust
 * that the hero loses, and pit fights that he wins. Each visit returns its own sc_arena, and later
 * steps must use that one. Side marks are off throughout.
 */
namespace Harrowmark.Tools;

/// <summary>The arena: the show fight with the offer, a bet, a round of each kind, and the verdict.</summary>
internal sealed class ArenaChapter : ITourChapter
{
    /// <summary>
    /// These numbers choose the programme in VisitArena.
    /// </summary>
    private const int PitFights = 1;
    private const int Archery = 2;
    private const int Joust = 3;
    private const int GrandMelee = 4;

    public string Name => "arena";

    public void Play(Tour tour) => Staging.WithoutSideMarks(() => PlayUnmarked(tour));

    private static void PlayUnmarked(Tour tour)
    {
        var player = tour.Player;
        var arena = player.VisitArena(GrandMelee);
        player.WaitSeconds(3);
        tour.Photograph("offer");
        player.Click(arena.but_bet_2500);
        tour.Photograph("bet");
        player.Click(arena.but_fight);
        player.UntilRoundBegins(arena);
        tour.Photograph("goal");
        player.FightUntil(() => arena.script_game.death_units.Count > 0);
        player.WaitSeconds(0.4f);
        tour.Photograph("melee");

        ShowFirstRound(tour, Archery, "archery");
        // The joust's arena is kept, because the defeat is played out in it.
        arena = ShowFirstRound(tour, Joust, "joust");
        arena.script_game.script_player.script_man?.Death();
        // The fight has to end first; only then is the verdict label awaited.
        player.Until(() => !arena.start_fight, seconds: 600);
        player.Until(() => arena.lab_info.Enabled);
        player.WaitSeconds(1.5f);
        tour.Photograph("defeat");
        WinTournament(tour);
    }

    private static sc_arena ShowFirstRound(Tour tour, int programme, string name)
    {
        var player = tour.Player;
        var arena = player.VisitArena(programme);
        player.Click(arena.but_fight);
        player.UntilRoundBegins(arena);
        player.WaitSeconds(3);
        tour.Photograph(name);
        return arena;
    }

    private static void WinTournament(Tour tour)
    {
        var player = tour.Player;
        var arena = player.VisitArena(PitFights);
        player.Click(arena.but_fight);
        player.WinEveryRound(arena);
        var hero = sc_game.Find().script_player.script_man!.Transform.Position;
        // Aims six units along the ground from where the hero stands towards the arena's own
        // position, then lets go before the picture.
        player.GoTo(hero + ((arena.Transform.Position - hero).Flat.Direction * 6), within: 1, seconds: 5);
        player.LetGo();
        tour.Photograph("victory");
    }
}
