namespace Harrowmark.Tools;

/// <summary>A line-up of each realm's soldiers, foot above and horse below.</summary>
internal sealed class SoldiersChapter : ITourChapter
{
    private const int MostInRow = 13;
    private const int France = 10;

    public string Name => "soldiers";

    public void Play(Tour tour)
    {
        var parade = new Parade(tour.Player, tour.Photograph);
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
        Row(parade, [.. clan.units.Where(unit => !unit.IsMounted)], MostInRow, up: 3, yaw: 14);
        Row(parade, [.. clan.units.Where(unit => unit.IsMounted)], 6, up: 0, yaw: 44);
        parade.Photograph(name, 11, 2.8f);
    }

    private static void Row(Parade parade, ClassGlobalUnit[] units, int most, float up, float yaw)
    {
        int count = Math.Min(units.Length, most);
        for (int i = 0; i < count; i++)
        {
            ClassGlobalUnit unit = units[count == 1 ? 0 : i * (units.Length - 1) / (count - 1)];
            parade.Soldier(parade.Spot((i - ((count - 1) / 2f)) * 10.4f / most, up, yaw), unit, Outfit.Draw(unit, parade.Info));
        }
    }
}
