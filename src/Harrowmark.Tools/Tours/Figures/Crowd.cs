using static Harrowmark.Game.HumanParameters;

namespace Harrowmark.Tools;

/// <summary>Two realms' soldiers who run and strike on the spot, seen as a player sees a battle.</summary>
internal static class Crowd
{
    private const float Spacing = 2.3f;

    /// <summary>Ranks stand further apart than files, so that a lance held forward stops short of the horse ahead.</summary>
    private const float RankSpacing = 3.6f;

    /// <summary>How far a man may turn from facing the camera; more, and a horse crosses the file beside it.</summary>
    private const float MostTurn = 25;
    private const int France = 10;
    private const int Mongols = 18;

    private static readonly int[] Realms = [France, France, Mongols];

    public static List<Figure> Muster(Parade parade, int men)
    {
        var soldiers = new List<Figure>();
        int across = (int)MathF.Sqrt(men);
        for (int i = 0; i < men; i++)
        {
            ClassGlobalUnit unit = Chance.Pick(parade.Info.clan[Realms[i % Realms.Length]].units);
            Entity spot = parade.Spot(((i % across) - (across / 2f)) * Spacing, yaw: Chance.Range(-MostTurn, MostTurn));
            spot.Transform.Position -= new Vector3(0, 0, i / across * RankSpacing);
            Animator animator = parade.Soldier(spot, unit, Outfit.Draw(unit, parade.Info));
            int weapon = (int)animator.Values[WeaponType];
            animator.Values.Set(Kick, unit.IsMounted ? parade.Info.weapon_horse_anim[weapon] : Chance.Pick(
                parade.Info.weapon_anim[weapon].value));
            animator.Values.Set(Forward, Chance.Range(-0.4f, 1f));
            animator.Values.Set(Sideways, Chance.Range(-0.3f, 0.3f));
            animator.Advance(Chance.Range(0f, 2f));
            soldiers.Add(animator.Entity.Require<Figure>());
        }

        Camera camera = Camera.Main!;
        camera.Orthographic = false;
        (camera.Transform.Position, camera.Transform.Angles) = (new Vector3(0, 3, 5), new Vector3(12, 180, 0));
        return soldiers;
    }
}
