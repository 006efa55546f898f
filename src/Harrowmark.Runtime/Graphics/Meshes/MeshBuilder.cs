using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>Builds a mesh from shapes, each drawn with the current brush at the current place.</summary>
/// <param name="seed">Fixes the tone variation and roughness, which never touch the game's own chance.</param>
public sealed partial class MeshBuilder(int seed = 1)
{
    private const float DefaultVariation = 0.04f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Stack<Pen> saved = new();
    private Pen pen = new()
    {
        Place = Matrix4x4.Identity,
        NormalPlace = Matrix4x4.Identity,
        Color = Color.White,
        Variation = DefaultVariation,
    };

    /// <summary>The builder's own seeded numbers, for models that scatter their details.</summary>
    public Random Random { get; } = new(seed);

    public int TriangleCount => indices.Count / 3;

    /// <summary>Note this before drawing a part, and pass it as <c>from</c> to rework only that part.</summary>
    public int VertexCount => vertices.Count;

    private Span<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Mesh Build() => new([.. vertices], [.. indices]);

    public float Between(float low, float high) => low + (high - low) * Random.NextSingle();

    /// <summary>Paints what follows in a fixed colour.</summary>
    public MeshBuilder Paint(Color color)
    {
        pen.Color = color;
        pen.Dye = DyeSlot.None;
        return this;
    }

    /// <summary>Paints what follows in one of the instance's colours, darkened to <paramref name="tone"/>.</summary>
    public MeshBuilder Paint(DyeSlot dye, float tone = 0.96f) => Paint(dye, Color.White.Shaded(tone));

    /// <summary>Paints what follows in one of the instance's colours multiplied by <paramref name="color"/>.</summary>
    public MeshBuilder Paint(DyeSlot dye, Color color)
    {
        pen.Color = color;
        pen.Dye = dye;
        return this;
    }

    /// <summary>Makes each face lighter or darker by up to this share.</summary>
    public MeshBuilder Vary(float share)
    {
        pen.Variation = share;
        return this;
    }

    /// <summary>0 for cloth and stone, about 0.8 for steel.</summary>
    public MeshBuilder Shine(float share)
    {
        pen.Shine = PackedColor.ToByte(share);
        return this;
    }

    /// <summary>How far what follows shines by itself: flames, lit windows.</summary>
    public MeshBuilder Glow(float share)
    {
        pen.Glow = PackedColor.ToByte(share);
        return this;
    }

    /// <summary>How far the wind moves what follows, as a share of <see cref="Material.Sway"/>.</summary>
    public MeshBuilder Sway(float share)
    {
        pen.Sway = PackedColor.ToByte(share);
        return this;
    }

    /// <summary>Rounds the light across the faces of curved shapes.</summary>
    public MeshBuilder Smooth(bool smooth = true)
    {
        pen.Smooth = smooth;
        return this;
    }

    public MeshBuilder Flat() => Smooth(false);

    /// <summary>Gives what follows a back as well as a front: cloaks, sails, leaves.</summary>
    public MeshBuilder BothSides(bool both = true)
    {
        pen.BothSides = both;
        return this;
    }

    /// <summary>Binds what follows to one bone of a figure.</summary>
    public MeshBuilder Bone(int bone) => Bone(bone, bone, 0);

    public MeshBuilder Bone(int bone, int secondBone, float secondWeight)
    {
        pen.Skin = new SkinBinding(bone, secondBone, secondWeight);
        return this;
    }

    /// <summary>Remembers the place and the brush until <see cref="Pop"/>.</summary>
    public MeshBuilder Push()
    {
        saved.Push(pen);
        return this;
    }

    public MeshBuilder Pop()
    {
        pen = saved.Pop();
        return this;
    }

    public MeshBuilder Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public MeshBuilder Move(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns by degrees: roll about z, then pitch about x (positive tips forward), then yaw about y.</summary>
    public MeshBuilder Turn(float pitch, float yaw, float roll) =>
        Apply(Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(pitch, yaw, roll)));

    public MeshBuilder Yaw(float degrees) => Turn(0, degrees, 0);

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Makes <paramref name="matrix"/> the space, inside the current one, in which what follows is drawn.</summary>
    public MeshBuilder Apply(Matrix4x4 matrix)
    {
        pen.Place = matrix * pen.Place;
        pen.Mirrored = pen.Place.GetDeterminant() < 0;
        pen.NormalPlace = Matrix4x4.Invert(pen.Place, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : pen.Place;
        return this;
    }

    /// <summary>Draws a part; its changes of place and brush end with it.</summary>
    public MeshBuilder Part(Action<MeshBuilder> draw)
    {
        Push();
        draw(this);
        return Pop();
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> draw) => Push().Move(position).Part(draw).Pop();

    public MeshBuilder At(Vector3 position, float yaw, Action<MeshBuilder> draw) =>
        Push().Move(position).Yaw(yaw).Part(draw).Pop();

    /// <summary>Draws a part as given and again mirrored from right to left.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> draw) => Mirror((builder, _) => draw(builder));

    /// <summary>As <see cref="Mirror(Action{MeshBuilder})"/>, telling the part whether it is the mirrored one.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder, bool> draw) =>
        Part(builder => draw(builder, false)).Part(builder => draw(builder.Scale(-1, 1, 1), true));

    /// <summary>Draws a part several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            Push().Yaw(360f * i / count);
            draw(this, i);
            Pop();
        }

        return this;
    }

    /// <summary>Draws a part at evenly spaced points, from one end of a line to the other.</summary>
    public MeshBuilder Along(Vector3 from, Vector3 to, int count, Action<MeshBuilder, int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            Push().Move(Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)));
            draw(this, i);
            Pop();
        }

        return this;
    }

    private struct Pen
    {
        public Matrix4x4 Place;
        public Matrix4x4 NormalPlace;
        public bool Mirrored;
        public Color Color;
        public DyeSlot Dye;
        public float Variation;
        public byte Shine;
        public byte Glow;
        public byte Sway;
        public bool Smooth;
        public bool BothSides;
        public SkinBinding Skin;
    }
}
