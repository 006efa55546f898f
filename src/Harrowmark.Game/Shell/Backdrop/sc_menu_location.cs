namespace Harrowmark.Game;

/// <summary>Rolls a backdrop endlessly toward the viewer: what has passed him is put in front again.</summary>
public sealed class sc_menu_location : Component
{
    private const float Behind = -50;

    private static readonly Vector3 FarAhead = new(0, 0, 150);

    public float speed = 10;
    public required Entity ground;
    public Entity[] block = [];

    /// <summary>How far it has rolled.</summary>
    public float distance;

    protected override void OnUpdate()
    {
        var step = speed * Clock.Delta;
        Transform.Position -= Vector3.Forward * step;
        distance += step;
        if (ground.Transform.Position.Z <= Behind)
        {
            ground.Transform.Position -= Vector3.Forward * Behind;
        }

        foreach (var piece in block)
        {
            if (piece.Transform.Position.Z <= Behind)
            {
                piece.Transform.Position = FarAhead;
            }
        }
    }
}
