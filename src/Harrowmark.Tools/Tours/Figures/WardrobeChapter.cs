/*
 * Builds five sheets of standing figures and one of horses, and photographs each through a Parade
 * made from the tour's player and camera. Play gathers item numbers with Looks, then hands Faces
 * or Ranks a count and a function from index to outfit, so a sheet's size follows the number of
 * equipment families found. Faces, Ranks and Stable share the parade's Ground: each sets its own
 * before placing anything, and puts Parade.Terraces back after the picture. The index alone
 * decides place, finish and dress, so the same families give the same sheets.
 */
namespace Harrowmark.Tools;

/// <summary>Every head, hair style, beard and family of equipment, on somebody.</summary>
internal sealed class WardrobeChapter : ITourChapter
{
    /// <summary>
    /// Finish and Stable paste these into item descriptions as they stand, so each entry has to
    /// keep the key=value form.
    /// </summary>
    private static readonly string[] Colours =
        ["colour=red trim=white", "colour=blue trim=yellow", "colour=green trim=linen", "colour=tan trim=brown",
            "colour=white trim=crimson"];

    private static readonly string[] DeviceNames =
        ["cross", "rays", "chevron", "quarters", "bend", "stripes", "disc", "saltire", "border", "pale", "fess"];

    /// <summary>The back row of a sheet of whole figures stands on a gentle rise 4.5 m behind the front row.</summary>
    private static readonly Banks GentleRise = new(4.5f, 3.5f, 3);

    /// <summary>
    /// Rows of heads stand a body's depth and more apart, so that the arms of a man behind hang behind the man in front.
    /// </summary>
    private static readonly Banks HeadRows = new(1.2f, 0.6f, 0.3f);

    public string Name => "wardrobe";

    public void Play(Tour tour)
    {
        var parade = new Parade(tour.Player, tour.Photograph);
        // The common dress. Each use below takes a changed copy by "with", so one figure's
        // equipment does not carry over to the next.
        var plain = new Outfit { Body = Items.DefaultBody, Hair = 3 };
        // Person(i / 12) changes after twelve figures, so both persons show heads 0 to 11. Figure
        // 13 is person 1 with head 1 and hair 1 + 13 % 9 = 5.
        Faces(parade, "faces", 24, i => (Parade.Person(i / 12), plain with { Head = i % 12, Hair = 1 + (i % 9) }));
        Faces(parade, "beards", 18, i => (Parade.Person(hero: true), plain with { Head = i % 6, Hair = i % 10, Beard = i + 1 }));
        int[] helmets = Looks(parade, "helmet/");
        Faces(parade, "helmets", helmets.Length, i => (Parade.Person(), plain with { Head = i % 12, Helmet = helmets[i] }));

        int[] bodies = Looks(parade, "body/");
        int[] boots = Looks(parade, "boots/");
        // Boots change at half the pace of bodies: figures 0 and 1 wear boots[0], figures 2 and 3
        // boots[1]. The remainder needs at least one boots family, as the one for shields below
        // needs a shield family.
        Ranks(parade, "costumes", bodies.Length, 1.05f, i =>
            plain with { Body = bodies[i], Legs = boots[i / 2 % boots.Length], Head = i % 12 });
        int[] shields = Looks(parade, "shield/");
        int[] arms = [.. Looks(parade, "sword/"), .. Looks(parade, "axe/"), .. Looks(parade, "mace/")];
        Ranks(parade, "arms", arms.Length, 1.05f, i => plain with { Melee = arms[i], Shield = shields[i % shields.Length] });
        int[] poles =
        [
            .. Looks(parade, "spear/", WeaponClasses.Pole), .. Looks(parade, "banner/", WeaponClasses.Pole),
            .. Looks(parade, "great/", WeaponClasses.TwoHanded),
        ];
        int[] bows = [.. Looks(parade, "bow/", WeaponClasses.Bow), .. Looks(parade, "crossbow/", WeaponClasses.Crossbow)];
        // One index runs through both lists: with ten poles, figure 10 carries bows[0]. Poles go
        // into Melee and bows into Ranged, so nobody holds both.
        Ranks(parade, "poles", poles.Length + bows.Length, 1.3f, i =>
            i < poles.Length ? plain with { Melee = poles[i] } : plain with { Ranged = bows[i - poles.Length] });
        Stable(parade);
    }

    /// <summary>
    /// Makes one item for each family whose name starts with kind. The index counts only the
    /// matches, so the finishes begin again at Finish(0) for each kind.
    /// </summary>
    private static int[] Looks(Parade parade, string kind, int weaponClass = 0) =>
    [
        .. EquipmentLooks.Families.Where(family => family.StartsWith(kind, StringComparison.Ordinal)).Select((family, i) =>
            parade.Item($"{family} {Finish(i)}", weaponClass)),
    ];

    /// <summary>
    /// Grade, colours and device turn at cycles of 4, 5 and 11, which share no factor, so a
    /// combination returns only after 220 items. Item 6 gets grade 4, blue with yellow trim, and a
    /// disc.
    /// </summary>
    private static string Finish(int i) =>
        $"grade={2 + (i % 4)} {Colours[i % Colours.Length]} device={DeviceNames[i % DeviceNames.Length]}";

    private static void Faces(Parade parade, string name, int count, Func<int, (ClassGlobalUnit Unit, Outfit Outfit)> person)
    {
        const float Step = 0.44f;
        parade.Ground = HeadRows;
        // Rounds up to make at most three rows: 24 heads give 8 to a row. The first third stands
        // highest, at 2 * 0.55, and the last at 0.
        int across = (count + 2) / 3;
        for (int i = 0; i < count; i++)
        {
            // Each row stands on a terrace behind and above the one before, which hides all of it but the heads.
            (parade.Info.save_info.player_face, parade.Info.save_info.hair_color, parade.Info.save_info.beard_color) =
                (i % 12, i % 12, i % 12);
            Entity spot = parade.Spot(((i % across) - ((across - 1) / 2f)) * Step, (2 - (i / across)) * 0.55f, yaw: -22);
            parade.Soldier(spot, person(i).Unit, person(i).Outfit);
        }

        // The lower bound takes over for short rows: 18 beards make rows of 6, and 6 * 0.44 * 1.15
        // is about 3.04, so 3.55 is used; 8 to a row gives about 4.05.
        parade.Photograph(name, MathF.Max(across * Step * 1.15f, 3.55f), 2, pitch: 0);
        parade.Ground = Parade.Terraces;
    }

    /// <summary>Two rows on one field, the back one on a gentle rise some paces behind, seen from a little above.</summary>
    private static void Ranks(Parade parade, string name, int count, float step, Func<int, Outfit> outfit)
    {
        const float Rise = 1;
        parade.Ground = GentleRise;
        // Rounds up, so an odd count puts the extra figure in the raised row: 7 become 4 raised
        // and 3 in front. Both rows are laid out from the same left end.
        int across = (count + 1) / 2;
        for (int i = 0; i < count; i++)
        {
            Entity spot = parade.Spot(((i % across) - ((across - 1) / 2f)) * step * 0.8f, i < across ? Rise : 0, yaw: 24);
            parade.Soldier(spot, Parade.Person(), outfit(i), banner: 1);
        }

        parade.Photograph(name, across * step * 0.86f, 2, pitch: 11);
        parade.Ground = Parade.Terraces;
    }

    private static void Stable(Parade parade)
    {
        string[] horses =
        [
            "pony coat=dun", "rouncey coat=chestnut barding=blanket", "arab coat=white", "courser coat=piebald",
            "destrier barding=caparison device=cross", "destrier coat=black barding=mail", "pony barding=lamellar",
                "destrier coat=grey barding=plate device=bend",
        ];
        parade.Ground = new(3.2f, 2.4f, 1.9f);
        for (int i = 0; i < horses.Length; i++)
        {
            // Grades rise by one every two horses, from 1 to 4.
            int horse = parade.Item($"horse/{horses[i]} grade={1 + (i / 2)} {Colours[i % Colours.Length]}");
            // Laid out for two rows of four, at -3.6, -1.2, 1.2 and 3.6 across. A ninth entry
            // would land on the spot of the fifth.
            parade.Horse(parade.Spot(((i % 4) - 1.5f) * 2.4f, i < 4 ? 1.2f : 0, yaw: -62), horse);
        }

        parade.Photograph("horses", 10.4f, 1.9f, pitch: 11);
        parade.Ground = Parade.Terraces;
    }
}
