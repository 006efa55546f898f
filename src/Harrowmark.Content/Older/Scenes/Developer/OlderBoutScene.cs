namespace Harrowmark.Content;

/// <summary>Three men at arms and an archer to a side, all with the older controller and AI.</summary>
public sealed class OlderBoutScene : MeadowScene
{
    public const string SceneName = "OlderBout";

    private const int MenAtArms = 3;
    private const float Spacing = 3;

    public override string Name => SceneName;

    protected override string Legend => "A bout of the older controllers. Drag to look around.";

    protected override void Populate(LocalScene local)
    {
        List<sc_man> french = Muster(local.Game, Clans.France, Teams.Player, north: -8);
        List<sc_man> english = Muster(local.Game, Clans.England, Teams.Enemy, north: 8);
        local.Camera.target = french[1].Entity;

        // Without a grudge, men at arms of the player's side would wait to be struck.
        french.ForEach(man => man.enemy = english[^1].Entity);
    }

    private static List<sc_man> Muster(sc_game game, int clan, int team, float north)
    {
        List<sc_man> side = [];
        for (int file = 0; file <= MenAtArms; file++)
        {
            bool isArcher = file == MenAtArms;
            Vector3 place = OnField((file - 1) * Spacing, isArcher ? 1.5f * north : north);
            sc_man man = OlderPeople.Place(game, Footman(game.script_info, clan, isArcher), team, place, north > 0 ? 180 : 0);
            man.As<sc_solder>();
            side.Add(man);
        }

        return side;
    }
}
