namespace Harrowmark.Tools;

/// <summary>Where the tour may put the hero down.</summary>
internal static class Staging
{
    /// <summary>In metres between where two stand: a body's width and a little room.</summary>
    private const float Apart = 1.2f;

    /// <summary>A horse is longer than a man is wide.</summary>
    private const float HorseLength = 1;

    private const int Tries = 48;

    /// <summary>
    /// Plays a scene with the option that marks friends and enemies turned off, as a player who wants the fight itself in view
    /// would have it, and puts the option back afterwards.
    /// </summary>
    public static void WithoutSideMarks(Action play)
    {
        var before = Preferences.GetInt(PreferenceKeys.TeamPoints);
        Preferences.SetInt(PreferenceKeys.TeamPoints, 0);
        try
        {
            play();
        }
        finally
        {
            Preferences.SetInt(PreferenceKeys.TeamPoints, before);
        }
    }

    /// <summary>
    /// The nearest place to a spot, on a widening ring about it, where nobody stands within a body's width of the hero, so that
    /// he is not put down inside a man or a horse. On the ground beneath, or at the spot's own height.
    /// </summary>
    public static Vector3 FreeSpot(sc_man_new hero, Vector3 spot, bool onGround)
    {
        bool IsFree(Vector3 place) => Scene.All<Combatant>().All(man => man == hero || man.death
            || man.Transform.Position.Flat.DistanceTo(place.Flat) > Apart + (man.script_horse is null ? 0 : HorseLength));
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var ring = Quaternion.FromYaw(attempt * 137.5f).Turn(Vector3.Forward) * (attempt * Apart / 4);
            var place = onGround ? Functions.RayPos(spot + ring, height: 20, reach: 40) : spot + ring;
            if (IsFree(place))
            {
                return place;
            }
        }

        return spot;
    }
}
