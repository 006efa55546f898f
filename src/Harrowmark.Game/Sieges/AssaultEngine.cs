namespace Harrowmark.Game;

/// <summary>What rams and siege towers share: they wait hidden where they were placed, and start from there each time.</summary>
public abstract class AssaultEngine : Component, IAssaultEngine
{
    public required sc_siege script_siege;
    public Vector3 start_position;
    public Vector3 start_rotation;

    /// <summary>The kind that <see cref="sc_game.AddSiegeDestroy"/> announces.</summary>
    protected abstract int Kind { get; }

    public abstract bool Restart();

    public void Death() => script_siege.script_game.AddSiegeDestroy(Kind, script_siege.team);

    protected override void OnCreated() => (start_position, start_rotation) = (Transform.Position, Transform.Angles);

    /// <summary>Shows it at its start, as good as new.</summary>
    protected void Enter()
    {
        (script_siege.death, script_siege.health) = (false, script_siege.health_max);
        (Transform.Position, Transform.Angles) = (start_position, start_rotation);
        Entity.Shown = true;
    }
}
