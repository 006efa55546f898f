namespace Harrowmark.Content;

/// <summary>A wheel that turns as its engine moves.</summary>
internal sealed class RollingWheel(float radius) : Component
{
    private static readonly Mesh UnitWheel = new MeshBuilder().Move(0, -1, 0)
        .Part(wheel => GoodsParts.Wheel(wheel, 0, 0, 1))
        .Paint(GoodsColors.DarkOak).Box(Vector3.Up, new(0.46f, 1.7f, 0.22f)).Box(Vector3.Up, new(0.46f, 0.22f, 1.7f))
        .Build();

    private Vector3 lastPlace;

    /// <summary>
    /// Adds four, of which one stands at a point of the ground plan and the others mirror it; the front pair first.
    /// </summary>
    public static Entity[] AddFour(Entity engine, Vector2 corner, float radius) =>
        [.. new Vector2[] { new(1, 1), new(-1, 1), new(1, -1), new(-1, -1) }.Select(mirror =>
        {
            var wheel = engine.AddChild("Wheel", (corner * mirror).AtHeight(radius));
            wheel.Transform.LocalScale = new Vector3(radius);
            wheel.Add(new MeshView(UnitWheel));
            wheel.Add(new RollingWheel(radius));
            return wheel;
        })];

    protected override void OnAfterUpdate()
    {
        var rolled = Vector3.Dot(Transform.Position - lastPlace, Entity.Root.Transform.Forward);
        Transform.Turn(rolled / radius * Maths.ToDegrees, 0, 0);
        lastPlace = Transform.Position;
    }
}
