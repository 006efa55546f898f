namespace Harrowmark.Game;

/// <summary>A marker of the minimap, which follows its target at a fixed height.</summary>
public sealed class sc_mp_object : Component
{
    public Entity? target;
    public bool set_position;
    public bool set_rotation;

    /// <summary>Degrees added to the target's yaw.</summary>
    public float angle;

    public float height = 100;

    protected override void OnUpdate()
    {
        if (target.Alive()?.Transform is not { } followed)
        {
            return;
        }

        if (set_position)
        {
            Transform.Position = followed.Position with { Y = height };
        }

        if (set_rotation)
        {
            Transform.Rotation = Quaternion.FromYaw(followed.Angles.Y + angle);
        }
    }
}
