/*
 * GoTo fills the list of corners once; each update then steps toward the first and drops it on
 * arrival, until none are left.
 */
namespace Harrowmark.Runtime;

/// <summary>Glides its object along a path of the scene's <see cref="NavigationArea"/>.</summary>
public sealed class NavigationAgent : Component
{
    private readonly List<Vector3> corners = [];

    public float Speed { get; set; } = 3.5f;

    /// <summary>
    /// Throws if the scene has no area. For a goal out of reach, the agent walks as near as the
    /// path leads.
    /// </summary>
    public void GoTo(Vector3 destination) =>
        Scene.All<NavigationArea>().First().FindPath(Transform.Position, destination, corners);

    protected override void OnUpdate()
    {
        if (corners is not [var next, ..])
        {
            return;
        }

        // Aimed at its own height, so that a slope does not tilt it.
        Transform.LookAt(next with { Y = Transform.Position.Y });
        Transform.Position = Transform.Position.StepToward(next, Speed * Clock.Delta);
        if (Transform.Position == next)
        {
            corners.RemoveAt(0);
        }
    }
}
