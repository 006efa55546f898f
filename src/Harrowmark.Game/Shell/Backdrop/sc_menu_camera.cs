namespace Harrowmark.Game;

/// <summary>Flies its object endlessly along z, through a backdrop that repeats.</summary>
public sealed class sc_menu_camera : Component
{
    private const float Stretch = 200;

    public float speed = 5;

    protected override void OnUpdate()
    {
        var z = Transform.Position.Z + (speed * Clock.Delta);
        Transform.Position = Transform.Position with { Z = z >= Stretch ? z - Stretch : z };
    }
}
