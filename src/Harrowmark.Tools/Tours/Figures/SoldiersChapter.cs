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
        int footCount = Row(parade, foot, MostInRow, FootStep, 0, FootYaw);
        int horseCount = Row(parade, mounted, MostMounted, HorseStep, HorseRise, HorseYaw);
        float width = MathF.Max(footCount * FootStep, horseCount * HorseStep * 0.85f) + 0.6f;
        if (horseCount == 0)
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
    private static int Row(Parade parade, ClassGlobalUnit[] units, int most, float step, float up, float yaw)
    {
        int count = Math.Min(units.Length, most);
        for (int i = 0; i < count; i++)
        {
            ClassGlobalUnit unit = units[count == 1 ? 0 : i * (units.Length - 1) / (count - 1)];
            parade.Soldier(parade.Spot((i - ((count - 1) / 2f)) * step, up, yaw), unit, Outfit.Draw(unit, parade.Info));
        }

        return count;
    }
}
