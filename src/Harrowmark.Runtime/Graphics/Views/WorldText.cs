namespace Harrowmark.Runtime;

/// <summary>An outlined label over a place in the world. Where two would overlap, the lesser one is left out.</summary>
public sealed class WorldText : View
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels on a screen 720 high, whatever the distance.</summary>
    public float Size { get; set; } = 15;

    public bool Bold { get; set; }

    /// <summary>From the object's place to the middle of the label's lower edge, in the same pixels, y up.</summary>
    public Vector2 ScreenOffset { get; set; }

    /// <summary>
    /// The label that this one is a line of a list under: it then stands above that label (<see cref="Line"/> 1, 2, …) or
    /// below it (−1, −2, …), moves with it, and keeps <see cref="ScreenOffset"/> only for when that label is not shown.
    /// </summary>
    public WorldText? Heading { get; set; }

    public int Line { get; set; }

    /// <summary>The higher one stays where labels overlap; between equals, the nearer one.</summary>
    public int Priority { get; set; }

    /// <summary>From the camera, in world units; the label fades out toward it.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    protected override (Vector3 Center, float Radius) LocalSphere => default;

    public override void AddTo(DrawList list, float distance)
    {
        if (Text.Length > 0 && Transform.Position.DistanceTo(list.Eye) < MaxDistance)
        {
            list.Texts.Add(this);
        }
    }
}
