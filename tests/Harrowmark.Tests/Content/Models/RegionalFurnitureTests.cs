namespace Harrowmark.Tests;

public sealed class RegionalFurnitureTests
{
    /// <summary>How near in height two tops must lie for goods set on the one to rest on the other.</summary>
    private const float Level = 0.03f;

    /// <summary>The least area of a top, in square metres, on which a row of goods stands.</summary>
    private const float Top = 0.3f;

    public static TheoryData<string, CastleLook.Manner> Fittings
    {
        get
        {
            string[] fittings =
                [RegionalFurniture.Counter, RegionalFurniture.Shelving, RegionalFurniture.Cabinet, RegionalFurniture.Water];
            var data = new TheoryData<string, CastleLook.Manner>();
            foreach (var manner in Enum.GetValues<CastleLook.Manner>().Skip(1))
            {
                foreach (var fitting in fittings.Where(fitting => RegionalFurniture.Of(fitting, manner) is not null))
                {
                    data.Add(fitting, manner);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Fittings))]
    public void A_regions_fitting_fills_the_western_ones_place_and_bears_goods_at_its_heights(
        string fitting, CastleLook.Manner manner)
    {
        var western = GoodsModels.MeshOf(GameTables.Shared.Items.Named(fitting, BusinessEntry.File).Look);
        var regional = RegionalFurniture.Of(fitting, manner)!;

        // Its collider is its bounds: about as large as the western piece's, so that it neither blocks the hall nor hides.
        var (size, expected) = (regional.Bounds.Size, western.Bounds.Size);
        Assert.InRange(size.X, expected.X - 0.25f, expected.X + 0.25f);
        Assert.InRange(size.Y, expected.Y - 0.35f, expected.Y + 0.35f);
        Assert.InRange(size.Z, expected.Z - 0.25f, expected.Z + 0.25f);

        // Goods stand on every board of a set of shelves and on top of a cupboard.
        var tops = TopsOf(western).ToArray();
        float[] bearing = fitting switch
        {
            RegionalFurniture.Shelving => tops,
            RegionalFurniture.Cabinet => [tops.Max()],
            _ => [],
        };
        foreach (var height in bearing)
        {
            Assert.True(UpwardArea(regional, height) >= Top, $"nothing for goods to stand on at {height:0.00}");
        }
    }

    /// <summary>The heights at which a piece has level tops large enough for goods.</summary>
    private static IEnumerable<float> TopsOf(Mesh mesh) =>
        UpwardFaces(mesh).GroupBy(face => MathF.Round(face.Height / Level)).Select(level => level.ToArray())
            .Where(level => level.Sum(face => face.Area) >= Top).Select(level => level[0].Height);

    private static float UpwardArea(Mesh mesh, float height) =>
        UpwardFaces(mesh).Where(face => MathF.Abs(face.Height - height) <= Level).Sum(face => face.Area);

    private static IEnumerable<(float Height, float Area)> UpwardFaces(Mesh mesh)
    {
        var positions = mesh.CopyPositions();
        return mesh.Indices.ToArray().Select(index => positions[index]).Chunk(3)
            .Select(corners => (Corners: corners, Up: Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2))
            .Where(face => face.Up > 0.001f && MathF.Abs(face.Corners[0].Y - face.Corners[1].Y) < 0.005f
                && MathF.Abs(face.Corners[0].Y - face.Corners[2].Y) < 0.005f)
            .Select(face => (face.Corners[0].Y, face.Up));
    }
}
