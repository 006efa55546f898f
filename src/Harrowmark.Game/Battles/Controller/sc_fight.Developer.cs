namespace Harrowmark.Game;

// Keys that work only in developer mode: Y kills ten of the player's men, U the enemy, and P adds a pair of fighters.
public sealed partial class sc_fight
{
    private const int DeadlyBlow = 100_000;

    private static void Slay(Entity character) =>
        character.Require<sc_man_new>().Damage(DeadlyBlow, Vector3.Zero, HitMaterials.Blunt, null, 0);

    private void ReadDeveloperKeys()
    {
        const int victims = 10;
        if (Input.DeveloperPressed(Key.Y))
        {
            var own = Living(Teams.Player);
            for (var blow = 0; blow < victims && own.Count > 1; blow++)
            {
                Slay(own[Chance.Range(1, own.Count)]);
            }
        }

        if (Input.DeveloperPressed(Key.U))
        {
            Array.ForEach(Living(Teams.Enemy).ToArray(), Slay);
        }

        if (Input.DeveloperPressed(Key.P))
        {
            AddTestFighter(Teams.Player, type: 3);
            AddTestFighter(Teams.Enemy, type: 0);
        }
    }

    private void AddTestFighter(int team, int type)
    {
        const int firstRealm = 1;
        var point = spawn_unit[team].Transform;
        CreateFighter(null, firstRealm, type, OnGround(point.Position, GroundReach, GroundReach), point.Angles.Y,
            team == Teams.Player, team);
    }
}
