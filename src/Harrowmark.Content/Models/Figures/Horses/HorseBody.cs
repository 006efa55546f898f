/*
 * Builds a horse's hide, hair and face from cross-sections scaled by its breed, with legs placed
 * from the skeleton's joints. Draw covers neck, head, legs and barrel, recolours them if the coat
 * is patched, and then adds mane, tail and features. The Barrel, Neck and Head rings are public
 * because Tack fits saddle, bridle and barding to them by index, so their order and number must
 * hold. Cover serves hide and barding alike: a lift of 0 closes the ends, any other leaves them
 * open.
 */
namespace Harrowmark.Content;

/// <summary>Shapes a horse about its skeleton. Barding is the same shapes again, a little larger.</summary>
internal sealed class HorseBody(Sculpt sculpt, HorseBreed breed)
{
    private static readonly Color Marking = Color.Hex(0xe8e2d4);

    /// <summary>From the buttocks to the breast.</summary>
    public LoftRing[] Barrel { get; } =
    [
        .. new (float Z, float Y, float Width, float Depth)[]
        {
            (-0.85f, 1.17f, 0.08f, 0.1f), (-0.77f, 1.16f, 0.2f, 0.225f), (-0.54f, 1.15f, 0.275f, 0.285f),
            (-0.24f, 1.12f, 0.262f, 0.262f),
            (0.1f, 1.08f, 0.275f, 0.3f), (0.42f, 1.11f, 0.255f, 0.335f), (0.65f, 1.11f, 0.205f, 0.265f),
            (0.76f, 1.11f, 0.09f, 0.13f),
        }.Select(ring => Section(ring.Z, ring.Y, ring.Width * breed.Girth, ring.Depth, 90, HorseRig.Barrel)),
    ];

    /// <summary>
    /// From the withers to the poll. The first ring is bound to the barrel and the last to the
    /// head, so the neck bends between them. Bone scales the widths except the first, which lies
    /// inside the chest.
    /// </summary>
    public LoftRing[] Neck { get; } =
    [
        Section(0.5f, 1.19f, 0.18f, 0.28f, 58, HorseRig.Barrel),
        Section(0.73f, 1.43f, 0.115f * breed.Bone, 0.195f, 46, HorseRig.Neck),
        Section(0.88f, 1.62f, 0.085f * breed.Bone, 0.14f, 48, HorseRig.Neck),
        Section(1.0f, 1.73f, 0.074f * breed.Bone, 0.11f, 75, HorseRig.Head),
    ];

    /// <summary>From the poll to the lips.</summary>
    public LoftRing[] Head { get; } =
    [
        .. new (float Z, float Y, float Width, float Depth)[]
        {
            (0.98f, 1.8f, 0.05f, 0.055f), (1.04f, 1.735f, 0.092f, 0.115f), (1.115f, 1.625f, 0.09f, 0.13f),
            (1.25f, 1.5f, 0.056f, 0.076f), (1.33f, 1.41f, 0.062f, 0.074f), (1.365f, 1.37f, 0.036f, 0.046f),
        }.Select(ring => Section(ring.Z, ring.Y, ring.Width * MathF.Sqrt(breed.Bone), ring.Depth, 135, HorseRig.Head)),
    ];

    /// <param name="trapper">What covers the whole back, if anything does.</param>
    public void Draw(HorseCoat coat, Fabric? trapper)
    {
        var hide = new Fabric(Color.Hex(coat.Body), Shine: 0.16f);
        // Taken before the first skin, so that patches can reach all the hide drawn from here on.
        int first = sculpt.Shapes.VertexCount;
        Color muzzle = hide.Color.BlendTo(Color.Hex(0x2a2321), 0.6f);
        Cover(hide, sculpt.Thin(Neck, [0, 1, 3], [0, 3]), 0);
        // The last two rings, nose and lips, are blended 60% towards a dark brown. This happens
        // before thinning, whose indices count the whole head.
        Cover(hide, sculpt.Thin([.. Head[..4], .. Head[4..].Select(ring => ring with { Color = muzzle })], [0, 2, 4], [1, 4]), 0);
        foreach (HorseLeg leg in HorseRig.Legs)
        {
            DrawLeg(leg, hide, Color.Hex(coat.Legs));
        }

        // A trapper takes the place of the hide on the barrel instead of lying over it, so the two
        // cannot cut through each other.
        Cover(trapper ?? hide, sculpt.Thin(Barrel, [0, 1, 2, 5, 6, 7], [1, 6]), 0);
        // With a trapper the barrel's vertices are cloth, and recolouring from first would paint
        // patches on it too.
        if (coat.Patched && trapper is null)
        {
            var patches = new Noise(3);
            // The height limits keep the lower legs in their own colour. Hair and features are
            // drawn afterwards and so stay unpatched.
            sculpt.Shapes.Recolor(
                (at, _, color) => at.Y is > 0.6f and < 1.5f && patches.At(at * 2.6f) > 0.05f ? Marking : color, first);
        }

        DrawHair(new Fabric(Color.Hex(coat.Mane), Weave.Fur, 0.1f));
        DrawFeatures(hide, coat);
    }

    /// <summary>A skin over some rings, standing off them by some metres.</summary>
    public void Cover(Fabric fabric, LoftRing[] rings, float lift) =>
        sculpt.In(fabric)
            .Loft(sculpt.By(rings[0].RadiusX > 0.06f ? 10 : 8, 6, 4),
                [.. rings.Select(ring => ring.Swollen(lift + sculpt.By(0, 0.005f, 0.04f)))], lift == 0);

    /// <summary>
    /// A pitch of 90 stands the ring upright across a level body, so that its second radius runs up
    /// and down; 0 would leave it lying flat.
    /// </summary>
    private static LoftRing Section(float z, float y, float width, float depth, float pitch, int bone) =>
        new(new Vector3(0, y, z), width, depth) { Pitch = pitch, Skin = bone };

    private void DrawLeg(HorseLeg leg, Fabric hide, Color sock)
    {
        Vector3 top = HorseRig.Skeleton.PlaceOf(leg.Upper);
        Vector3 knee = HorseRig.Skeleton.PlaceOf(leg.Lower);
        Vector3 fetlock = HorseRig.Skeleton.PlaceOf(leg.Hoof);
        Color horn = Color.Hex(0x38302a);
        // Hind legs are 1.45 times as deep at the top but, through the square root, about 1.2
        // times as wide.
        float haunch = leg.IsFore ? 1 : 1.45f;
        // From inside the body down to the hoof. The first ring is drawn 20% towards the middle
        // and bound to the barrel, which hides the join when the leg swings. Knee and fetlock
        // rings are shared equally by the bones that meet there.
        LoftRing[] rings =
        [
            Ring(top + new Vector3(-top.X * 0.2f, 0.15f, -0.02f), 0.085f * MathF.Sqrt(haunch), 0.135f * haunch, HorseRig.Barrel,
                hide.Color),
            Ring(top + new Vector3(0, -0.14f, leg.IsFore ? 0 : 0.01f), 0.096f * MathF.Sqrt(haunch), 0.13f * haunch,
                new(leg.Upper, HorseRig.Barrel, 0.2f), hide.Color),
            Ring(Vector3.Lerp(top, knee, 0.68f), 0.06f * breed.Bone, 0.074f * haunch, leg.Upper, hide.Color),
            Ring(knee, 0.046f * breed.Bone, 0.054f * breed.Bone, new(leg.Upper, leg.Lower, 0.5f), hide.Color.BlendTo(sock, 0.3f)),
            Ring(Vector3.Lerp(knee, fetlock, 0.35f), 0.034f * breed.Bone, 0.04f * breed.Bone, leg.Lower, sock),
            Ring(fetlock, 0.041f * breed.Bone, 0.046f * breed.Bone, new(leg.Lower, leg.Hoof, 0.5f), sock),
            Ring(fetlock + new Vector3(0, -0.075f, 0.022f), 0.046f * breed.Bone, 0.05f * breed.Bone, leg.Hoof,
                sock.BlendTo(horn, 0.5f)),
            Ring(fetlock + new Vector3(0, -0.14f, 0.04f), 0.058f * breed.Bone, 0.068f * breed.Bone, leg.Hoof, horn),
        ];
        // The middle view keeps the knee ring so the leg can still bend; the far view joins body
        // and hoof directly.
        sculpt.In(hide).Loft(sculpt.By(6, 4, 3), sculpt.Thin(rings, [0, 1, 3, 7], [0, 7]), sculpt.IsNear);

        static LoftRing Ring(Vector3 at, float width, float depth, SkinBinding skin, Color color) =>
            new(at, width, depth) { Skin = skin, Color = color };
    }

    private void DrawHair(Fabric hair)
    {
        // Each neck ring gives three points, and the loft needs that number to be equal
        // throughout: a root on one side, the ridge, and a lower point that lets the mane fall
        // towards positive X.
        MeshCorner[][] crest = [.. Neck.Select(ring =>
        {
            Vector3 up = Quaternion.FromAngles(ring.Pitch, 0, 0).Turn(-Vector3.UnitZ);
            // The root is sunk 0.035 into the neck and the ridge rises 0.035 + Mane from it, so a
            // Mane of 0.06 stands exactly 0.06 clear.
            Vector3 root = ring.Center + (up * (ring.RadiusZ - 0.035f));
            Vector3[] section =
            [
                root + new Vector3(-0.045f, 0, 0), root + (up * (0.035f + breed.Mane)),
                root + new Vector3(0.075f, 0, 0) - (up * 0.05f),
            ];
            return section.Select(point => new MeshCorner(point) { Skin = ring.Skin }).ToArray();
        })];
        sculpt.Medium(hair).Loft(crest, sculpt.IsNear);
        sculpt.Fine(hair).Bone(HorseRig.Head).Rod(new(0, 1.86f, 1.02f), new(0, 1.77f, 1.165f), 0.042f, 0.012f, 4);
        // The tail starts inside the rump, is thickest two thirds of the way down at 0.09, and
        // narrows to 0.02.
        Vector3[] tail = [new(0, 1.34f, -0.77f), new(0, 1.3f, -0.91f), new(0, 1.02f, -0.98f), new(0, 0.55f, -0.95f)];
        sculpt.Medium(hair).Bone(HorseRig.Tail)
            .Tube(tail, t => Curve.At(t, (0, 0.035f), (0.66f, 0.09f), (1, 0.02f)), sculpt.By(6, 3, 3), caps: false);
    }

    private void DrawFeatures(Fabric hide, HorseCoat coat)
    {
        // The ears are left open at the base, which is sunk in the head.
        sculpt.Medium(hide).Bone(HorseRig.Head).Mirror(
            side => side.Rod(new(0.05f, 1.81f, 1.0f), new(0.07f, 1.95f, 1.01f), 0.032f, 0.004f, sculpt.By(4, 3, 3), false));
        // Eyes move outwards with the square root of Bone, as the head's widths do; otherwise a
        // heavy breed's would sink in. These shapes name no bone, so they have to follow the ears,
        // which set the head's.
        sculpt.Fine(Fabric.Shadow with { Shine = 0.8f }).Mirror(side => side
            .Sphere(new(0.078f * MathF.Sqrt(breed.Bone), 1.705f, 1.135f), 0.019f, 4, 2)
            .Sphere(new(0.036f, 1.425f, 1.375f), 0.015f, 4, 2));
        if (coat.Blaze)
        {
            sculpt.Fine(new Fabric(Marking)).Beam(new(0, 1.728f, 1.19f), new(0, 1.5f, 1.345f), 0.036f, 0.012f);
        }
    }
}
