namespace Harrowmark.Tools;

/// <summary>
/// A line-up of each realm's soldiers on one field: foot in front, horse some paces behind them on a gentle rise, seen from
/// a little above so that the horses show whole over the heads of the foot.
/// </summary>
internal sealed class SoldiersChapter : ITourChapter
{
    private const int MostInRow = 13;
    private const int MostMounted = 6;
    private const int France = 10;

    /// <summary>Metres between the men of the foot row.</summary>
    private const float FootStep = 0.8f;

    /// <summary>Metres between horses, a horse's length seen at its angle plus room.</summary>
    private const float HorseStep = 2.05f;

    /// <summary>How high the gentle rise is on which the horse row stands behind the foot.</summary>
    private const float HorseRise = 1;

    /// <summary>Horses turn their off side to the camera, so that the rider's shield is on the far side of his face.</summary>
    private const float HorseYaw = -30;

    private const float FootYaw = 14;

    /// <summary>Metres more on each side of a crossbowman, whose bow held across him reaches past his shoulders.</summary>
    private const float CrossbowRoom = 0.3f;

    /// <summary>Metres of field across the picture beyond the rows, so that a weapon held out at an end stays in it.</summary>
    private const float SideRoom = 1;

    /// <summary>The fewest metres across the front row that a sheet shows, with and without horse.</summary>
    private const float NarrowestFoot = 6;
    private const float NarrowestMounted = 9;

    public string Name => "soldiers";

    public void Play(Tour tour)
    {
        var parade = new Parade(tour.Player, tour.Photograph) { Ground = new(5.2f, 4, 3.5f) };
        foreach ((int number, ClassClan clan) in parade.Info.clan.Index())
        {
            LineUp(parade, clan, $"{number:00}");
        }

        foreach (int detail in new[] { 1, 2 })
        {
            parade.Detail = detail;
            LineUp(parade, parade.Info.clan[France], $"detail-{detail}");
        }

        Crowd.Muster(parade, 300);
        tour.Player.WaitFrames(2);
        tour.Photograph("crowd");
    }

    private static void LineUp(Parade parade, ClassClan clan, string name)
    {
        ClassGlobalUnit[] foot = [.. clan.units.Where(unit => !unit.IsMounted)];
        ClassGlobalUnit[] mounted = [.. clan.units.Where(unit => unit.IsMounted)];
        float footRun = Row(parade, foot, MostInRow, FootStep, 0, FootYaw);
        float horseRun = Row(parade, mounted, MostMounted, HorseStep, HorseRise, HorseYaw);
        float width = MathF.Max(footRun, horseRun * 0.85f) + SideRoom;
        if (horseRun == 0)
        {
            // Only foot: the camera stands at their height and the row fills the frame, from their feet to above their heads.
            parade.Photograph(name, MathF.Max(width, NarrowestFoot), 1.4f, pitch: 0);
        }
        else
        {
            // Wide enough that the frame holds the foot's feet and the riders' heads however few stand in the rows.
            parade.Photograph(name, MathF.Max(width, NarrowestMounted), 1.85f, pitch: 10);
        }
    }

    /// <summary>Stands up to so many of the units in a row so high, and returns how many stand.</summary>
    /// <summary>Stands up to so many of the units in a row so high, and returns how many metres the row runs.</summary>
    private static float Row(Parade parade, ClassGlobalUnit[] units, int most, float step, float up, float yaw)
    {
        int count = Math.Min(units.Length, most);
        ClassGlobalUnit[] chosen =
            [.. Enumerable.Range(0, count).Select(i => units[count == 1 ? 0 : i * (units.Length - 1) / (count - 1)])];
        var outfits = new Outfit[count];
        var places = new float[count];
        for (int i = 0; i < count; i++)
        {
            outfits[i] = Outfit.Draw(chosen[i], parade.Info);
            places[i] = i == 0 ? 0 : places[i - 1] + step + Room(parade, outfits[i - 1]) + Room(parade, outfits[i]);
        }

        float run = count == 0 ? 0 : places[^1] + step;
        for (int i = 0; i < count; i++)
        {
            parade.Soldier(parade.Spot(places[i] - ((run - step) / 2), up, yaw), chosen[i], outfits[i]);
        }

        return run;
    }

    private static float Room(Parade parade, Outfit outfit) =>
        outfit.Ranged != Items.Nothing && parade.Info.objects[outfit.Ranged].type2 == WeaponClasses.Crossbow ? CrossbowRoom : 0;
}
