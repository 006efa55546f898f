/*
 * Fits saddle, bridle and one barding to the rings of a HorseBody. Draw looks up the barding by
 * name and runs its chain of steps, then adds saddle and bridle. Trapper also sets Back, the
 * fabric that the horse's own barrel is then drawn in, so Draw has to run before Back is read and
 * handed to the body. Cloth that hangs at the sides gets its points from Hanging, which lets the
 * lower corners swing with the legs.
 */
namespace Harrowmark.Content;

/// <summary>What a horse wears: saddle and bridle always, and one of the bardings.</summary>
internal sealed class Tack(Sculpt sculpt, HorseBody horse, Look look)
{
    /// <summary>
    /// Keys are the values a look may hold in Barding; any other makes Draw throw. In plate the
    /// trapper gets a separate back of steel, while the part that hangs stays cloth.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Tack, Look>> Bardings { get; } = new Dictionary<string, Action<Tack, Look>>
    {
        ["none"] = (tack, look) => tack.SaddleCloth(0.3f, 72).Breastband(Fabric.Leather),
        ["blanket"] = (tack, look) => tack.SaddleCloth(0.62f, 104).Breastband(look.Edging),
        ["caparison"] = (tack, look) => tack.Trapper(look.Cloth, 0.52f).Arms().Crinet(look.Cloth)
            .Chamfron(look.IsRich ? look.Steel : look.Edging),
        ["mail"] = (tack, look) => tack.Trapper(look.Mail, 0.68f).Crinet(look.Mail).Chamfron(look.Steel).SaddleCloth(0.34f, 42),
        ["lamellar"] = (tack, look) => tack.Trapper(Lames(look), 0.68f).Crinet(Lames(look)).Chamfron(look.Fittings)
            .SaddleCloth(0.34f, 42),
        ["plate"] = (tack, look) => tack.Trapper(look.Cloth, 0.56f, look.Steel).Arms().Crinet(look.Steel).Chamfron(look.Steel)
            .SaddleCloth(0.3f, 42),
    };

    /// <summary>What the barding lays over the whole back, once it is drawn.</summary>
    public Fabric? Back { get; private set; }

    /// <summary>
    /// Half the width at which things hang clear of the girth ring: 0.275 + 0.035 = 0.31 for a
    /// Girth of 1.
    /// </summary>
    private float Flank => horse.Barrel[4].RadiusX + 0.035f;

    public void Draw()
    {
        Bardings[look.Barding](this, look);
        // The saddle's shapes name no bone of their own, so this has to come after the barding and
        // before DrawSaddle.
        sculpt.Shapes.Bone(HorseRig.Barrel);
        DrawSaddle();
        DrawBridle();
    }

    private static Fabric Lames(Look look) => (look.Grade > 2 ? look.Steel : Fabric.Leather.Shaded(1.3f)).As(Weave.Lamellar);

    private void DrawSaddle()
    {
        Fabric leather = look.IsRich ? Fabric.DarkLeather : Fabric.Leather;
        // Raised at both ends, 1.47 against about 1.33, to hold the rider. The heights are fixed
        // because breeds differ in width but not in the barrel's depth.
        LoftRing[] seat =
        [
            new(new Vector3(0, 1.47f, -0.25f), 0.15f, 0.09f) { Pitch = 70 },
            new(new Vector3(0, 1.34f, -0.15f), 0.2f, 0.1f) { Pitch = 90 },
            new(new Vector3(0, 1.33f, 0.14f), 0.19f, 0.1f) { Pitch = 90 },
            new(new Vector3(0, 1.47f, 0.25f), 0.09f, 0.09f) { Pitch = 100 },
        ];
        sculpt.Medium(leather).Loft(sculpt.By(8, 4, 4), seat);
        // The girth strap repeats the barrel's ring 8 mm further out and 7 cm further forward.
        sculpt.Fine(Fabric.DarkLeather)
            .Loft(10, [horse.Barrel[4].Swollen(0.008f), horse.Barrel[4].Swollen(0.008f) with { Center = new(0, 1.083f, 0.17f) }],
                false);
        // The middle point uses Flank so that the strap passes round a broad horse; its end is
        // fixed, to meet the stirrup.
        sculpt.Fine(Fabric.DarkLeather).Mirror(
            side => side.Tube([new(0.17f, 1.38f, 0.1f), new(Flank, 1.14f, 0.14f), new(0.37f, 0.78f, 0.22f)], 0.012f, 3, false));
        sculpt.Fine(look.Fittings).Mirror(side => side.Tube(
            [new(0.37f, 0.79f, 0.22f), new(0.31f, 0.65f, 0.24f), new(0.45f, 0.65f, 0.22f), new(0.375f, 0.79f, 0.22f)], 0.008f, 3,
            false));
    }

    private void DrawBridle()
    {
        // One strap below the poll and one round the nose, 7 mm off the head, which is half the
        // chamfron's distance.
        foreach (LoftRing ring in new[] { horse.Head[1], horse.Head[3] })
        {
            LoftRing strap = ring.Swollen(0.007f);
            sculpt.Fine(Fabric.DarkLeather)
                .Loft(8, [strap, strap with { Center = strap.Center + new Vector3(0, -0.016f, 0.016f) }], caps: false);
        }

        var bit = new Vector3(0.066f, 1.42f, 1.27f);
        sculpt.Fine(Fabric.DarkLeather).Bone(HorseRig.Head)
            .Mirror(side => side.Rod(new(0.098f, 1.73f, 1.04f), bit, 0.009f, sides: 3, caps: false));
        // The reins join head and body, so their vertices are bound by Z: barrel alone up to 0.5,
        // head alone from 1.2, and about 31% head at 0.72. They stretch as the head moves.
        int first = sculpt.Shapes.VertexCount;
        sculpt.Fine(Fabric.DarkLeather)
            .Mirror(side => side.Tube([bit, new(0.2f, 1.47f, 0.72f), new(0, 1.6f, 0.36f)], 0.008f, 3, false));
        sculpt.Shapes.SkinBy(at => new SkinBinding(HorseRig.Barrel, HorseRig.Head, Maths.ShareOf(0.5f, 1.2f, at.Z)), first);
    }

    private Tack SaddleCloth(float reachBack, float degreesDown)
    {
        // A new array, so replacing its items leaves the horse's Barrel as it is.
        LoftRing[] rings = [horse.Barrel[2], horse.Barrel[3], horse.Barrel[4], horse.Barrel[5]];
        // Above 0.5 the haunch ring serves where it stands, at -0.54. Otherwise the next ring's
        // shape is moved back, so 0.3 gives -0.3, which must stay behind that ring's own -0.24.
        rings[0] = reachBack > 0.5f ? rings[0] : rings[1] with { Center = rings[1].Center with { Z = -reachBack } };
        rings[3] = rings[3] with { Center = rings[3].Center with { Z = 0.33f } };
        rings = [.. sculpt.Thin(rings, [0, 3], [0, 3]).Select(ring => ring.Swollen(sculpt.By(0.03f, 0.045f, 0)))];
        // On these rings 180 degrees is the top of the back, so 72 degrees down covers 108 to 252.
        // The edging takes the next 12 degrees on each side, 96 to 108.
        sculpt.Medium(look.Cloth).Loft(sculpt.By(6, 4, 2), rings, false, 180 - degreesDown, 180 + degreesDown);
        sculpt.Fine(look.Edging).Mirror(side => side.BothSides().Loft(1, rings, false, 168 - degreesDown, 180 - degreesDown));
        return this;
    }

    private Tack Breastband(Fabric fabric)
    {
        // Half a band, ending at X 0 on the breast, where its mirror image meets it.
        sculpt.Fine(fabric).Bone(HorseRig.Barrel).Mirror(side =>
            side.Tube([new(0.235f, 1.28f, 0.28f), new(0.245f, 1.18f, 0.58f), new(0.13f, 1.12f, 0.76f), new(0, 1.1f, 0.79f)],
                0.018f, 3, false));
        return this;
    }

    /// <summary>Covers the back and hangs all round to a hem; its corners swing with the legs.</summary>
    private Tack Trapper(Fabric fabric, float hem, Fabric? back = null)
    {
        Back = back ?? fabric;
        // In the near view the cloth stops 0.06 above the hem and the edging fills the rest;
        // elsewhere it reaches the hem itself.
        float border = sculpt.IsNear ? 0.06f : 0;
        // The top hoop is pulled in by 0.075 to lie inside the barrel, so no gap shows under the
        // back.
        sculpt.In(fabric).Loft(
            [Hoop(1.25f, -0.075f), .. sculpt.IsFar ? [] : new[] { Hoop(1.08f, 0) }, Hoop(hem + border, 0.01f)], caps: false);
        sculpt.Fine(look.Edging).Loft([Hoop(hem + border, 0.01f), Hoop(hem, 0.016f)], caps: false);
        return this;
    }

    /// <summary>
    /// One closed outline of the cloth at a height. Hoops are lofted to each other, so all must
    /// have the same number of points; thinning with the same indices ensures it.
    /// </summary>
    private MeshCorner[] Hoop(float y, float swell)
    {
        // X is a share of the half width and Y the distance along the horse, from breast to rump.
        // Reversing the mirrored half brings the outline back round to the breast.
        Vector2[] half =
        [
            new(0.4f, 0.83f), new(0.95f, 0.66f), new(1, 0.3f), new(0.94f, 0.02f), new(1, -0.25f), new(1, -0.68f),
            new(0.5f, -0.92f),
        ];
        half = sculpt.Thin(half, [0, 1, 5, 6], [1, 5]);
        return [.. half.Concat(half.Reverse().Select(point => point with { X = -point.X })).Select(Hem)];

        // The cloth is cut away under the rider's legs, and at the breast to free the knees.
        MeshCorner Hem(Vector2 point)
        {
            // Hoops above 1 stay level. Lower down, a point at 0.02 is raised by 0.22, so a hem of
            // 0.52 rises to 0.74 beneath the rider.
            float cutAway = y > 1 ? 0 : Curve.At(point.Y, (-0.9f, 0.06f), (-0.68f, -0.04f), (-0.25f, 0.03f), (0.02f, 0.22f),
                (0.3f, 0), (0.66f, -0.03f), (0.83f, 0.16f));
            return Hanging(new Vector3(point.X * (Flank + swell), y + cutAway, point.Y + (MathF.Sign(point.Y) * swell * 1.5f)));
        }
    }

    private MeshCorner Hanging(Vector3 at)
    {
        // Legs are taken as fore pair first, then hind, with the positive X side first in each
        // pair.
        HorseLeg leg = HorseRig.Legs[(at.Z > 0 ? 0 : 2) + (at.X < 0 ? 0 : 1)];
        // Both shares must be high for the cloth to move, so the low corners swing while the
        // middle and top stay with the barrel. At height 0.8 and 0.68 along, the leg gets 0.5 * 1
        // * 0.65 = 0.325.
        float swing = Maths.ShareOf(1.05f, 0.55f, at.Y) * Maths.ShareOf(0.25f, 0.68f, MathF.Abs(at.Z));
        return new MeshCorner(at) { Skin = new SkinBinding(HorseRig.Barrel, leg.Upper, swing * 0.65f) };
    }

    private Tack Arms()
    {
        foreach ((float middle, float half) in new[] { (-0.46f, 0.2f), (0.44f, 0.14f) })
        {
            foreach (float side in new[] { -1f, 1f })
            {
                // Multiplying X by side shows the device the same way round on both flanks.
                // Hanging binds it like the trapper beneath, so the two swing together, and 0.02
                // keeps it outside the hoops' largest swell of 0.016.
                Devices.Lay(sculpt.Medium(look.Edging), look.Device, Devices.Square, (1, 1), at =>
                    Hanging(new Vector3(side * (Flank + 0.02f), 0.87f + (at.Y * 0.2f), middle - (side * at.X * half))));
            }
        }

        return this;
    }

    private Tack Crinet(Fabric fabric)
    {
        if (!sculpt.IsFar)
        {
            horse.Cover(fabric, sculpt.Thin(horse.Neck, [0, 1, 3], []), 0.016f);
        }

        return this;
    }

    private Tack Chamfron(Fabric fabric)
    {
        // Rings 1 to 4 leave the poll and lips free, and 48 degrees either side of 180 cover the
        // front of the face.
        sculpt.Medium(fabric)
            .Loft(sculpt.By(4, 2, 2), [.. horse.Head[1..5].Select(ring => ring.Swollen(0.014f))], false, 132, 228);
        return this;
    }
}
