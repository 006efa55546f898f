/*
 * Builds the cloth as two rows of corners, top and bottom, lofted into one sheet with fewer
 * columns at lower detail.
 */
namespace Harrowmark.Content;

/// <summary>The cloth that flies from a banner pole and shows its army's picture.</summary>
internal static class Banners
{
    public const float PoleLength = 3.1f;
    public const float PoleButt = 0.8f;

    private const float Size = 0.78f;

    public static void DrawCloth(Sculpt sculpt, Look look)
    {
        // Heights count from a point PoleButt above the pole's foot. The default pole gives 3.1 -
        // 0.8 - 0.25 = 2.05.
        float top = (look.Length ?? PoleLength) - PoleButt - 0.25f;
        int columns = sculpt.By(6, 3, 1);
        MeshCorner[][] edges = [.. Enumerable.Range(0, 2)
            .Select(row => Enumerable.Range(0, columns + 1).Select(i => Corner(i / (float)columns, row)).ToArray())];
        sculpt.In(new Fabric(Color.White)).BothSides().Loft(edges, closed: false);

        // At the pole fly is 0, so the ripple, droop and sway all vanish and that edge stays
        // fixed.
        MeshCorner Corner(float fly, int row) =>
            new(new Vector3(0.06f * fly * MathF.Sin((fly * 9) + row), top - (row * Size) - (0.1f * fly * fly), -fly * Size))
            {
                Uv = new Vector2(fly, row),
                Sway = fly,
            };
    }
}
