namespace Harrowmark.Content;

/// <summary>
/// The grass, flowers and pebbles around whichever camera looks. Each follows from its square of ground, so none is
/// stored. On level ground they stand at height zero wherever the land's own growth would, tracks and shores aside; on a
/// surface of one's own, at its height wherever it has one.
/// </summary>
internal sealed class GrassView(Land land, bool level = false, Func<Vector2, float?>? surface = null) : View
{
    private const float Spacing = 0.95f;
    private const float Reach = 34;
    private const float PebbleShare = 0.015f;
    private const float FlowerShare = 0.42f;

    /// <summary>The sward's mesh is grey at its roots; this brings them back to the colour of the ground.</summary>
    private const float SwardBrightness = 1.32f;

    protected override (Vector3 Center, float Radius) LocalSphere => (default, float.PositiveInfinity);

    public override void AddTo(DrawList list, float distance)
    {
        var squares = (int)(Reach * list.Quality.Detail / Spacing);
        var share = MathF.Sqrt(list.Quality.ScatterShare);
        var (middleX, middleZ) = ((int)(list.Eye.X / Spacing), (int)(list.Eye.Z / Spacing));
        for (var z = middleZ - squares; z <= middleZ + squares; z++)
        {
            for (var x = middleX - squares; x <= middleX + squares; x++)
            {
                if (land.Noise.Cell(x, z, 0) < share)
                {
                    AddSquare(list, x, z, squares * Spacing);
                }
            }
        }
    }

    private void AddSquare(DrawList list, int x, int z, float reach)
    {
        var (noise, country) = (land.Noise, land.Country);
        var point = land.On(new Vector2(x + noise.Cell(x, z, 1), z + noise.Cell(x, z, 2)) * Spacing);
        var height = surface is null ? (level ? 0 : point.Y) : surface(point.Ground);
        var grows = level || (surface is null ? Land.IsFine(point.Ground) && land.IsFertile(point, 1.9f) : height is not null);
        point = point with { Y = height ?? point.Y };
        var distance = Vector3.Distance(point, list.Eye);
        if (distance > reach || !list.Frustum.Touches(point, 1) || !grows)
        {
            return;
        }

        // Things shrink away toward the edge of the reach, so that none pops out of sight.
        var size = (0.7f + (0.6f * noise.Cell(x, z, 3))) * Maths.ShareOf(reach, 0.6f * reach, distance);
        var place = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(MathF.Tau * noise.Cell(x, z, 4));
        place.Translation = point;
        var (luck, lushness) = (noise.Cell(x, z, 5), noise.At(point.Ground / 6));
        if (luck > 1 - PebbleShare)
        {
            var stone = country.Rock.BlendTo(country.Rises, 0.3f).Shaded(1.15f);
            list.Add(Undergrowth.Pebbles, Material.Plain, place, distance, stone);
        }
        else if (luck < FlowerShare * lushness && country.Blossoms is { Length: > 0 } blossoms)
        {
            var blossom = blossoms[(int)(noise.Cell(x >> 4, z >> 4, 6) * blossoms.Length)];
            list.Add(Undergrowth.Flowers, Material.Plain, place, distance, dyes: Dyes.Of(blossom));
        }
        else if (luck < country.Grass * (0.8f + (1.3f * lushness)))
        {
            place.M22 *= country.GrassHeight * (1 + (0.5f * lushness));
            var tint = country.Straw ?? land.ColorAt(point).Shaded(SwardBrightness);
            list.Add(Undergrowth.Sward, Material.Plain, place, distance, tint);
        }
    }
}
