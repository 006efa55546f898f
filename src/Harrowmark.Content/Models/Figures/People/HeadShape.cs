namespace Harrowmark.Content;

/// <summary>A skull, in the head bone's frame. All share the cranium, so that any hair and any helmet fits.</summary>
/// <param name="Jaw">Width of the jaw; 1 is average.</param>
/// <param name="Cheeks">Width at the cheekbones.</param>
/// <param name="Nose">How far the nose stands out.</param>
/// <param name="Chin">Metres that the chin juts.</param>
internal sealed record HeadShape(float Jaw = 1, float Cheeks = 1, float Nose = 1, float Chin = 0)
{
    public const float ChinHeight = 0.012f;
    public const float MouthHeight = 0.061f;
    public const float EyeHeight = 0.128f;
    public const float BrowHeight = 0.149f;
    public const float Crown = 0.247f;

    /// <summary>The part of the face that its picture covers, in metres.</summary>
    public static readonly Vector2 PictureSize = new(0.2f, 0.25f);

    public static readonly HeadShape Average = new();

    private static readonly float[] Rows = [ChinHeight, 0.034f, 0.062f, 0.096f, EyeHeight, BrowHeight, 0.19f, 0.228f, Crown];

    /// <summary>Moves a sculpt into the head bone's frame.</summary>
    public static void Enter(Sculpt sculpt) => sculpt.Shapes.Bone(HumanRig.Head).Move(HumanRig.Skeleton.PlaceOf(HumanRig.Head));

    /// <summary>Whatever hangs below the chin rests on the shoulders and stays with them.</summary>
    public static void RestOnShoulders(Sculpt sculpt) =>
        sculpt.Shapes.SkinBy(at => new SkinBinding(HumanRig.Head, HumanRig.Thorax, Maths.ShareOf(1.585f, 1.5f, at.Y)));

    /// <summary>
    /// A point of the skin at an angle from the nose (90 is the right ear) and a height, lifted off it by some metres.
    /// </summary>
    public Vector3 At(float angle, float y, float lift = 0)
    {
        float width = Curve.At(
            y, (ChinHeight, 0.03f * Jaw), (0.034f, 0.056f * Jaw), (0.062f, 0.068f * Jaw), (0.096f, 0.077f * Cheeks),
                (EyeHeight, 0.08f),
            (BrowHeight, 0.081f), (0.19f, 0.079f), (0.228f, 0.056f), (Crown, 0));
        float front = Curve.At(
            y, (ChinHeight, 0.083f + Chin), (0.034f, 0.094f + Chin), (0.062f, 0.098f), (0.096f, 0.097f), (EyeHeight, 0.092f),
            (BrowHeight, 0.1f), (0.19f, 0.094f), (0.228f, 0.064f), (Crown, -0.005f));
        float back = Curve.At(
            y, (ChinHeight, 0.02f), (0.034f, -0.03f), (0.062f, -0.056f), (0.096f, -0.08f), (EyeHeight, -0.096f),
            (BrowHeight, -0.1f), (0.19f, -0.097f), (0.228f, -0.072f), (Crown, -0.005f));
        (float sin, float cos) = MathF.SinCos(angle * Maths.ToRadians);
        var point = new Vector3(Squared(sin) * width, y, ((front + back) / 2) + (Squared(cos) * (front - back) / 2));
        float upward = Maths.ShareOf(0.18f, Crown, y);
        return point + (lift * new Vector3(sin * (1 - upward), upward, cos * (1 - upward)).Direction);

        static float Squared(float part) => MathF.CopySign(MathF.Pow(MathF.Abs(part), 0.88f), part);
    }

    /// <summary>The head and neck, mapped for a face picture.</summary>
    public void Draw(Sculpt sculpt)
    {
        Enter(sculpt);
        MeshBuilder shapes = sculpt.In(new Fabric(Color.White)).Vary(0);
        float[] columns = sculpt.By<float[]>([-180, -145, -110, -78, -46, -20, 0, 20, 46, 78, 110, 145, 180],
            [-180, -100, -36, 36, 100, 180], [-180, -60, 60, 180]);
        float[] rows = sculpt.Thin(Rows, [0, 2, 6, 8], [0, 6, 8]);
        MeshCorner[][] rings = [.. rows.Select(y => columns.Select(
            angle => Mapped(angle, sculpt.IsFar && y == ChinHeight ? -0.03f : y, sculpt.By(0, 0.004f, 0.016f))).ToArray())];
        shapes.Loft(rings, closed: false);
        if (!sculpt.IsFar)
        {
            Color shade = Color.White.Shaded(0.84f);
            shapes.Loft(
                sculpt.By(7, 3, 0),
                [new(new Vector3(0, -0.07f, -0.005f), 0.06f, 0.06f) { Skin = HumanRig.Thorax },
                    new(new Vector3(0, 0.07f, 0.004f), 0.047f * Jaw, 0.054f) { Color = shade }],
                caps: false);
        }

        if (sculpt.IsNear)
        {
            shapes.Face([.. rings[0][1..].Select(corner => new MeshCorner(corner.Position)).Reverse()]);
            shapes.Flat().Mirror(DrawNoseAndEar);
        }
    }

    private static MeshCorner Painted(Vector3 point) =>
        new(point) { Uv = new(0.5f + (point.X / PictureSize.X), 1 - (point.Y / PictureSize.Y)) };

    private MeshCorner Mapped(float angle, float y, float lift)
    {
        MeshCorner corner = Painted(At(angle, y, lift));
        return MathF.Abs(angle) < 90 ? corner : corner with { Uv = corner.Uv with { X = angle < 0 ? 0.02f : 0.98f } };
    }

    private void DrawNoseAndEar(MeshBuilder shapes)
    {
        MeshCorner bridge = Painted(new(0, 0.14f, 0.096f));
        MeshCorner tip = Painted(new(0, 0.092f, 0.099f + (0.022f * Nose)));
        MeshCorner side = Painted(new(0.009f, 0.122f, 0.091f));
        MeshCorner wing = Painted(new(0.018f, 0.086f, 0.094f));
        shapes.Triangle(bridge, tip, side).Triangle(side, tip, wing).Triangle(tip, Painted(new(0, 0.081f, 0.097f)), wing);
        shapes.Push().Move(0.081f, 0.117f, -0.006f).Turn(-10, -18, -8).Paint(new Color(0.96f, 0.88f, 0.86f));
        shapes.Sphere(Vector3.Zero, new Vector3(0.009f, 0.028f, 0.019f), 4, 3).Pop();
    }
}
