namespace Harrowmark.Tools;

/// <summary>
/// The hero in the saddle in a field battle, as the player sees him: riding, turning hard, looking aside, behind and up, zoomed,
/// in each view of the camera key, and charging into the melee among his own riders.
/// </summary>
internal sealed class RidingChapter : ITourChapter
{
    /// <summary>Mouse counts for a quarter turn of the view at the default sensitivity.</summary>
    private const float QuarterTurn = 690;

    /// <summary>
    /// From the first pitch to looking well up, where the view sinks toward the ground behind the horse yet still holds the
    /// rider, the horizon and the field under the sky.
    /// </summary>
    private const float SteepUp = QuarterTurn * 34 / 90;

    /// <summary>The melee is taken once the hero is this near a foe, or when the charge has lasted so many seconds.</summary>
    private const float AmongFoes = 8;
    private const float LongestCharge = 30;

    public string Name => "riding";

    public void Play(Tour tour)
    {
        var player = tour.Player;
        var fight = StartMounted(new QuickBattle
        {
            // The hero's riders are of another realm's colours than his own blue, so that he stands out among them.
            Own = new(Clans.Germany, 24) { Suits = type => type.IsMounted && !Troops.IsArcher(type) },
            Enemy = new(Clans.England, 30) { Suits = type => !type.IsMounted },
            StartsFar = true,
        });
        player.UntilMustered(fight);
        var hero = player.TakeControl();
        player.Hold(PlayerKeys.Forward);
        player.WaitSeconds(2);
        tour.Photograph("ahead");

        Look(tour, "left", new Vector2(-QuarterTurn, 0));
        Look(tour, "right", new Vector2(2 * QuarterTurn, 0));
        Look(tour, "behind", new Vector2(-3 * QuarterTurn, 0));
        Look(tour, "up", new Vector2(2 * QuarterTurn, -SteepUp));
        player.MoveMouseBy(new Vector2(0, SteepUp));

        player.Hold(PlayerKeys.Left);
        player.WaitSeconds(1.5f);
        tour.Photograph("turning");
        player.Release(PlayerKeys.Left);

        player.Hold(PlayerKeys.Zoom);
        player.WaitSeconds(1);
        tour.Photograph("zoom");
        player.Release(PlayerKeys.Zoom);
        foreach (var view in new[] { "far", "near" })
        {
            player.Press(PlayerKeys.Camera);
            player.WaitSeconds(1);
            tour.Photograph(view);
        }

        Look(tour, "near-up", new Vector2(0, -SteepUp));
        player.MoveMouseBy(new Vector2(0, SteepUp));

        // The melee is photographed on open ground, as one field in three is, so that no grove stands before the camera.
        Scene.All<sc_terrain_fight>().Single().trees.Shown = false;
        player.Press(PlayerKeys.Camera);
        player.Release(PlayerKeys.Forward);
        hero.health = hero.health_max = 100_000;
        var until = Clock.Now + LongestCharge;
        player.FightUntil(() => Clock.Now > until
            || fight.Men(Teams.Enemy).Any(foe => foe.Transform.Position.DistanceTo(hero.Transform.Position) < AmongFoes));
        player.WaitSeconds(1);
        tour.Photograph("melee");
    }

    /// <summary>The hero gets a horse before the battle opens.</summary>
    private static sc_fight StartMounted(QuickBattle battle)
    {
        battle.Prepare();
        var info = Scene.Require<sc_info>(ObjectNames.Info);
        info.player_unit.Wear(ArmorSlots.Horse, Array.FindIndex(info.objects, item => item.type == ItemKinds.Horse));
        info.Save();
        Engine.Current.Start(SceneNames.FieldBattle);
        return Scene.All<sc_fight>().Single();
    }

    private static void Look(Tour tour, string name, Vector2 counts)
    {
        tour.Player.MoveMouseBy(counts);
        tour.Player.WaitSeconds(0.5f);
        tour.Photograph(name);
    }
}
