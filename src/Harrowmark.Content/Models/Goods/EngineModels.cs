/*
 * Draws the siege engines that GoodsModels lists under "engine/". The ram and the tower stand on a
 * common wheeled carriage, and the covered ram is the plain ram with a roof added over it.
 * Catapults come from CatapultModel, whose DrawLoaded methods are entered in the table directly.
 */
using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.GoodsParts;

namespace Harrowmark.Content;

/// <summary>Siege engines at rest, facing +z.</summary>
internal static class EngineModels
{
    public static readonly Dictionary<string, Action<MeshBuilder>> All = new()
    {
        ["ram"] = Ram,
        ["covered_ram"] = CoveredRam,
        ["tower"] = Tower,
        ["onager"] = CatapultModel.Onager.DrawLoaded,
        ["mangonel"] = CatapultModel.Mangonel.DrawLoaded,
        ["great_mangonel"] = CatapultModel.GreatMangonel.DrawLoaded,
        ["fire_stones"] = FireStones,
    };

    /// <summary>
    /// Beams and wheel hubs share the height 0.5, which is the wheels' radius, so both numbers must
    /// change together. The extra 0.24 keeps the tyre clear of the beam's outer face (0.144 against
    /// 0.12), while the hub, 0.16 to each side, still runs into the beam.
    /// </summary>
    private static void Carriage(MeshBuilder b, float halfWidth, float halfLength)
    {
        b.Paint(Oak).Mirror(side => side.Beam(new(halfWidth, 0.5f, -halfLength), new(halfWidth, 0.5f, halfLength), 0.24f));
        b.Along(new(0, 0.5f, -halfLength * 0.8f), new(0, 0.5f, halfLength * 0.8f), 3, (tie, _) =>
            tie.Box(default, new(halfWidth * 2, 0.18f, 0.2f)));
        foreach (float z in new[] { -halfLength * 0.7f, halfLength * 0.7f })
        {
            b.Mirror(side => Wheel(side, halfWidth + 0.24f, z, 0.5f));
        }
    }

    private static void Ram(MeshBuilder b)
    {
        Carriage(b, 0.8f, 1.8f);
        b.Along(new(0, 0, -1.1f), new(0, 0, 1.1f), 2, (frame, _) =>
        {
            frame.Paint(Oak).Mirror(side => side.Beam(new(0.8f, 0.5f, 0), new(0, 2.3f, 0), 0.17f));
            frame.Paint(Rope).Rod(new(0, 2.3f, 0), new(0, 1.3f, 0), 0.035f);
            // A ring of radius 0.27 round a log of 0.24. The rope ends at 1.3, inside the ring,
            // whose top is at 1.47.
            frame.Rod(new(0, 1.2f, -0.06f), new(0, 1.2f, 0.06f), 0.27f, sides: 8);
        });
        b.Paint(Oak).Beam(new(0, 2.3f, -1.5f), new(0, 2.3f, 1.5f), 0.2f);
        Log(b, new(0, 1.2f, -2), new(0, 1.2f, 2.3f), 0.24f);
        b.Part(head => head.Shine(0.6f).Paint(Iron)
            .Tube([new(0, 1.2f, 2.1f), new(0, 1.2f, 2.5f), new(0, 1.2f, 2.85f)], share => share < 1 ? 0.3f : 0.1f, 8));
    }

    private static void CoveredRam(MeshBuilder b)
    {
        Ram(b);
        b.Along(new(0, 0, -1.44f), new(0, 0, 1.44f), 5, (bay, _) => bay.Paint(Hide.Shaded(bay.Between(0.8f, 1.2f)))
            .Mirror(side => side.Move(0.6f, 1.82f, 0).Turn(0, 0, -50).Box(default, new(1.9f, 0.07f, 0.74f))));
        Log(b, new(0, 2.55f, -1.9f), new(0, 2.55f, 1.9f), 0.11f);
    }

    private static void Tower(MeshBuilder b)
    {
        const float Height = 6.4f;
        Carriage(b, 1.5f, 1.9f);
        for (int storey = 0; storey < 8; storey++)
        {
            // Storeys narrow from 2.9 to 2.27, and the corner posts lean in from 1.48 to 1.14 to
            // keep to their corners. A step of 0.72 with blocks of 0.69 leaves a dark line between
            // storeys.
            float width = 2.9f - (storey * 0.09f);
            b.Paint((storey is 2 or 3 ? Hide : Pine).Shaded(b.Between(0.8f, 1)));
            b.Block(new(0, 0.6f + (storey * 0.72f), 0), new(width, 0.69f, width));
        }

        b.Paint(DarkOak).Around(4, (side, _) =>
        {
            side.Beam(new(1.48f, 0.5f, 1.48f), new(1.14f, Height + 0.8f, 1.14f), 0.24f);
            side.Beam(new(-1.45f, 0.7f, 1.48f), new(1.3f, 3.4f, 1.35f), 0.12f).Box(new(0, 3.5f, 1.33f), new(2.7f, 0.18f, 0.16f));
            side.Along(new(-0.55f, Height, 1.14f), new(0.55f, Height, 1.14f), 2, (merlon, _) =>
                merlon.Block(default, new(0.45f, 0.6f, 0.12f)));
        });
        // The doorway and its half-raised bridge are on the +z face only, so they are drawn
        // outside the ring of four sides. The dark panel reaches z = 1.24, just ahead of the
        // storey behind its foot at 1.225.
        b.Paint(Soot).Box(new(0, 5.3f, 1.16f), new(1.6f, 1.5f, 0.16f));
        b.Paint(Oak).Beam(new(0, 4.5f, 1.2f), new(0, 5.5f, 3), 1.7f, 0.12f);
        b.Paint(Rope).Mirror(side => side.Rod(new(0.8f, 5.5f, 2.9f), new(1, Height + 0.3f, 1.15f), 0.035f));
    }

    private static void FireStones(MeshBuilder b)
    {
        b.Vary(0.15f);
        b.Paint(Soot.Shaded(1.6f)).Around(4, (ring, _) => ring.Lump(new(0, 0.2f, 0.27f), new(0.21f), 0.08f, fine: true));
        b.Lump(new(0, 0.45f, 0), new(0.21f), 0.08f, fine: true);
        Flames(b, new(0, 0.52f, 0), 0.5f);
    }
}
