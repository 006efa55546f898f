namespace Harrowmark.Game;

/// <summary>The block in which one side's units appear around its spawn point.</summary>
public sealed class ClassFS
{
    public int count;
    public int count_max;
    public int scr_count;
    public int squad_width;
    public int squad_height;

    /// <summary>The next free column and row.</summary>
    public Vector2 pos;

    /// <summary>The first wave stands complete.</summary>
    public bool create;

    public void SizeFor(int units, float widthFactor)
    {
        count_max = Math.Max(units, 0);
        scr_count = (int)MathF.Ceiling(MathF.Sqrt(count_max));
        squad_width = count_max == 0 ? 0 : (int)MathF.Ceiling(count_max / (scr_count / widthFactor));
        squad_height = squad_width == 0 ? 0 : count_max / squad_width;
    }

    /// <summary>The next free place, seen from the spawn point.</summary>
    public Vector3 NextOffset(float spacing) =>
        new Vector3(pos.X - (squad_width * 0.5f), 0, (squad_height * 0.5f) - pos.Y) * spacing;

    /// <summary>Takes the next free place. A row holds one more than <see cref="squad_width"/>, which centres it.</summary>
    public void Advance()
    {
        count++;
        pos = pos.X < squad_width ? pos + Vector2.UnitX : new Vector2(0, pos.Y + 1);
        create |= count >= count_max;
    }

    public void Rewind() => (count, pos) = (0, Vector2.Zero);
}
