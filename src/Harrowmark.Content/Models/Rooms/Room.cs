using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>The shell of a room about the origin, with its door in the middle of the wall toward -z.</summary>
internal sealed record Room(float Width, float Depth)
{
    private const float Thickness = 1;

    private static readonly Color Earth = Color.Hex(0x86704E);

    public float Height { get; init; } = 4.2f;

    /// <summary>From the top of the walls to the ridge, in a room that is open to its roof.</summary>
    public float Rise { get; init; }

    /// <summary>The z beyond which the floor is bare earth.</summary>
    public float? EarthFrom { get; init; }

    /// <summary>Walled and paved with stone, instead of timber.</summary>
    public bool IsStone { get; init; }

    public bool HasWindows { get; init; } = true;

    /// <summary>A region's walls, window, floor and ceiling, in place of the West's timber and stone.</summary>
    public RoomFinish? Finish { get; init; }

    /// <summary>Half the side of a square about the origin where there is no floor.</summary>
    public float Hole { get; init; }

    /// <summary>On the floor, just inside the door.</summary>
    public Vector3 Threshold => new(0, 0, 1 - (Depth / 2));

    public SetPiece Build()
    {
        var set = new SetPiece();
        AddFloor(set);
        AddCeiling(set);
        for (var side = 0; side < 4; side++)
        {
            var (length, distance) = side % 2 == 0 ? (Width, Depth / 2) : (Depth, Width / 2);
            AddWall(set, yaw: 90 * side, length, distance, windows: HasWindows && side % 2 == 1);
        }

        return set.Hang(Finish?.Door ?? WallFaces.Door, new(0, 0, -Depth / 2));
    }

    private void AddWall(SetPiece set, float yaw, float length, float distance, bool windows)
    {
        var turn = Quaternion.FromYaw(yaw);
        var foot = turn.Turn(new Vector3(0, 0, -distance));
        var face = Finish?.Wall ?? (IsStone ? WallFaces.Masonry : WallFaces.Timbered);
        set.Shell.At(foot, yaw, wall => face(wall, length, Height));
        var core = turn.Turn(new Vector3(0, Height / 2, 0.15f - distance - (Thickness / 2)));
        set.Solid(core, new(length, 3 * Height, Thickness), yaw: yaw);
        var bay = length / MathF.Round(length / WallFaces.Bay);
        for (var along = (1.5f * bay) - (length / 2); windows && along < length / 2; along += 3 * bay)
        {
            var middle = foot + turn.Turn(new Vector3(along, 2.1f, IsStone ? 0.07f : 0));
            set.Shell.At(middle, yaw, Finish?.Window ?? WallFaces.WindowFrame);
            if (Finish is null or { IsGlazed: true })
            {
                set.Panes.Paint(Color.White).At(middle, yaw, WallFaces.Pane);
            }
        }
    }

    private void AddFloor(SetPiece set)
    {
        var end = EarthFrom ?? Depth / 2;
        if (Finish?.Floor is { } floor)
        {
            floor(set.Shell, Width, -Depth / 2, end);
        }
        else
        {
            LayFloor(set.Shell, end);
        }

        if (EarthFrom is { } start)
        {
            set.Shell.Paint(Earth).Grid(8, 5, (x, z) =>
                new Vector3(Width * ((x / 8f) - 0.5f), -0.005f, Maths.Blend(start - 0.1f, Depth / 2, z / 5f)));
        }

        var reach = MathF.Max(Width, Depth);
        for (var side = 0; side < 4; side++)
        {
            var middle = Quaternion.FromYaw(90 * side).Turn(new Vector3(0, -2, Hole + (reach / 2)));
            set.Solid(middle, new(2 * reach, 4, reach), yaw: 90 * side);
        }
    }

    /// <summary>Boards or flags, from the door up to some z.</summary>
    private void LayFloor(MeshBuilder b, float end)
    {
        var across = IsStone ? 1 : 0.4f;
        for (var x = (across - Width) / 2; x < Width / 2; x += across)
        {
            for (float near = -Depth / 2, far; near < end; near = far)
            {
                far = MathF.Min(near + (IsStone ? 1 : b.Between(1.5f, 3.5f)), end);
                var middle = new Vector3(x, 0, (near + far) / 2);
                if (MathF.Max(MathF.Abs(x), MathF.Abs(middle.Z)) > Hole)
                {
                    b.Paint(Soot).Floor(middle with { Y = -0.02f }, across, far - near);
                    b.Paint((IsStone ? Stone.BlendTo(Rope, b.Between(0, 0.3f)) : Oak).Shaded(b.Between(0.7f, 0.92f)));
                    b.Floor(middle, across - 0.018f, far - near - 0.02f);
                }
            }
        }
    }

    private void AddCeiling(SetPiece set)
    {
        Action<MeshBuilder> cover = Finish?.Ceiling is { } ceiling ? b => ceiling(b, Width, Depth, Rise)
            : Rise > 0 ? b => Ceilings.Open(b, Width, Depth, Rise)
            : b => Ceilings.Boarded(b, Width, Depth);
        set.Shell.At(Vector3.Up * Height, cover);
        set.Solid(new(0, Height + 0.2f, 0), new(Width, Thickness, Depth));
    }
}
