namespace Harrowmark.Runtime;

/// <summary>Smooth, repeatable noise in -1..1 with features about one unit across, for ground, clouds and wear.</summary>
public readonly struct Noise(int seed)
{
    /// <summary>When not 0, the noise repeats after this many units, for coordinates that are not negative.</summary>
    public int Period { get; init; }

    public float At(Vector2 point) => At(point.X, point.Y);

    public float At(float x, float y)
    {
        (int column, int row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        (float dx, float dy) = (x - column, y - row);
        float near = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Ease(dx));
        float far = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Ease(dx));
        return Math.Clamp(float.Lerp(near, far, Ease(dy)) * 1.7f, -1, 1);
    }

    public float At(Vector3 point)
    {
        int layer = (int)MathF.Floor(point.Z);
        return float.Lerp(Layer(point, layer), Layer(point, layer + 1), Ease(point.Z - layer));
    }

    /// <summary>Several sizes of noise together, each half as large and as strong as the last.</summary>
    public float Fractal(float x, float y, int octaves = 4)
    {
        (float sum, float total, float strength) = (0, 0, 1);
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += strength * At(x, y);
            total += strength;
            (x, y, strength) = (1.6f * x - 1.2f * y + 17.3f, 1.2f * x + 1.6f * y + 5.9f, strength / 2);
        }

        return sum / total;
    }

    /// <summary>Noise in 0..1 with sharp crests, for mountain ranges.</summary>
    public float Ridged(float x, float y, int octaves = 4)
    {
        (float sum, float total, float strength) = (0, 0, 1);
        for (int octave = 0; octave < octaves; octave++)
        {
            float crest = 1 - MathF.Abs(At(x, y));
            sum += strength * crest * crest;
            total += strength;
            (x, y, strength) = (1.6f * x - 1.2f * y + 17.3f, 1.2f * x + 1.6f * y + 5.9f, strength / 2);
        }

        return sum / total;
    }

    /// <summary>A number in 0..1 that belongs to one cell and is unrelated to its neighbours'.</summary>
    public float Cell(int x, int y, int z = 0) => (Hash(x, y, z) >> 8) / (float)(1 << 24);

    private static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private float Layer(Vector3 point, int layer)
    {
        float offset = Cell(0, 0, layer) * 100;
        return At(point.X + offset, point.Y + offset * 1.37f);
    }

    private float Slope(int column, int row, float dx, float dy)
    {
        uint hash = Period > 0 ? Hash(column % Period, row % Period, 0) : Hash(column, row, 0);
        return dx * ((hash & 0xFFFF) / 32767.5f - 1) + dy * ((hash >> 16) / 32767.5f - 1);
    }

    private uint Hash(int x, int y, int z)
    {
        uint hash = (uint)x * 0x8DA6B343u + (uint)y * 0xD8163841u + (uint)z * 0xCB1AB31Fu + (uint)seed * 0x9E3779B9u;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39u;
        return hash ^ (hash >> 15);
    }
}
