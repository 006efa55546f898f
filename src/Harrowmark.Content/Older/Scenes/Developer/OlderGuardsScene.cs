namespace Harrowmark.Content;

/// <summary>A ruffian falls on a townsman and is wanted for it, and the watch hunts him down.</summary>
public sealed class OlderGuardsScene : MeadowScene
{
    public const string SceneName = "OlderGuards";

    private const int LowRank = 3;

    /// <summary>Both must last until the guards on foot have come up.</summary>
    private const int Toughness = 5;

    public override string Name => SceneName;

    protected override string Legend => "The watch stands by until the ruffian strikes the townsman. Drag to look around.";

    protected override void Populate(LocalScene local)
    {
        (sc_game game, sc_info info) = (local.Game, local.Info);
        ClassGlobalUnit townsman = Footman(info, Clans.France, archer: false, LowRank);
        (townsman.type, townsman.health) = (sc_man.ProtectedType, Toughness * townsman.health);
        sc_man victim = OlderPeople.Place(game, townsman, Teams.Player, OnField(0, 0), yaw: 180);

        ClassGlobalUnit ruffian = Footman(info, Clans.England, archer: false, LowRank);
        ruffian.health *= Toughness;
        sc_man attacker = OlderPeople.Place(game, ruffian, Teams.Enemy, OnField(1, -5), yaw: 0);
        attacker.As<sc_solder>().script_bot.enemy_target2 = victim.Entity;
        local.Camera.target = attacker.Entity;

        PostGuard(game, OnField(-7, 13), archer: false);
        PostGuard(game, OnField(-9, 12), archer: false);
        PostGuard(game, OnField(9, 13), archer: true);
    }

    private static void PostGuard(sc_game game, Vector3 post, bool archer)
    {
        sc_man guard = OlderPeople.Place(game, Footman(game.script_info, Clans.France, archer), Teams.Player, post, (-post).Yaw);

        // Holding a position keeps him from marching on a man who has done nothing yet.
        sc_bot mind = guard.As<sc_warder>().script_bot;
        (mind.tactic_defence, mind.target_position) = (true, post);
    }
}
