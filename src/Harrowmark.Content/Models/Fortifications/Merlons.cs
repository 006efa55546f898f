namespace Harrowmark.Content;

/// <summary>How the merlons of a parapet of stone are cut.</summary>
internal enum MerlonShape
{
    /// <summary>Square blocks under a coping, as in the West.</summary>
    Square,

    /// <summary>Stepped toward the top, as the Levant's masons cut them.</summary>
    Stepped,

    /// <summary>Rounded and drawn up to a point, as India's are.</summary>
    Pointed,
}

/// <summary>The merlons that are not square, each as high as <see cref="Stonework.MerlonHeight"/> on its foot.</summary>
internal static class Merlons
{
    /// <summary>The heights of a stepped merlon's tiers, and how wide each is.</summary>
    private static readonly (float Height, float Width)[] Steps = [(0.4f, 1), (0.2f, 0.68f), (0.14f, 0.36f)];

    private const float Width = 1.05f;

    extension(MeshBuilder b)
    {
        public MeshBuilder Merlon(Vector3 foot, MerlonShape shape, float thickness)
        {
            if (shape == MerlonShape.Stepped)
            {
                var lift = 0f;
                foreach (var (height, width) in Steps)
                {
                    b.Block(foot + (Vector3.Up * lift), new(Width * width, height, thickness), underside: false);
                    lift += height;
                }

                return b;
            }

            // A block whose head rounds up to a point, cut as a pointed arch is.
            const float span = Width * 0.8f;
            var spring = Stonework.MerlonHeight - PointedArches.Rise(span);
            return b.At(foot, merlon => merlon.Extrude(PointedArches.Opening(span, spring), thickness));
        }
    }
}
