namespace Harrowmark.Game;

/// <summary>The network on which townspeople walk. A waypoint's links are positions in <see cref="path"/>.</summary>
public sealed class sc_path : Component
{
    public List<ClassPathPoint> path = [];
    public List<ClassTarget> target = [];

    public static sc_path Find() => Scene.Require<sc_path>(ObjectNames.Paths);
}
