namespace Harrowmark.Desktop;

/// <summary>The sun's view of the ground before a camera, from which the shadow map is drawn.</summary>
/// <param name="Texel">The side of one texel of the map, in world units.</param>
internal readonly record struct ShadowView(Matrix4x4 WorldToClip, float Texel)
{
    // Both are shares of the shadow distance; together they cover the view but for its far corners.
    private const float Ahead = 0.5f;
    private const float Reach = 0.7f;

    /// <summary>The share of the shadow distance that the sharper, near layer covers.</summary>
    private const float NearShare = 0.22f;

    /// <summary>How far toward the sun, in shadow distances, something may stand and still throw its shadow.</summary>
    private const float CasterReach = 2;

    /// <summary>The radius changes only by steps of this factor, so that shadows hold still while the camera zooms.</summary>
    private const float RadiusStep = 1.15f;

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 WorldToMap =>
        WorldToClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    /// <summary>None for an orthographic view too wide for shadows to show.</summary>
    public static ShadowView? Fit(Camera camera, Sun sun, int mapSize)
    {
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        if (!camera.Orthographic)
        {
            var distance = MathF.Min(sun.ShadowDistance + (sun.ShadowDistancePerHeight * MathF.Max(eye.Y, 0)), camera.Far);
            return Around(eye + (forward * distance * Ahead), distance * Reach, sun, mapSize);
        }

        var toGround = forward.Y < 0 ? Math.Clamp(-eye.Y / forward.Y, camera.Near, camera.Far) : camera.Near;
        var radius = camera.HalfView.Length() * RadiusStep;
        return camera.OrthographicSize > sun.ShadowDistance ? null : Around(eye + (forward * toGround), radius, sun, mapSize);
    }

    /// <summary>None for a view from high above, which has no ground next to it.</summary>
    public static ShadowView? FitNear(Camera camera, Sun sun, int mapSize)
    {
        var distance = sun.ShadowDistance * NearShare;
        var center = camera.Transform.Position + (camera.Transform.Forward * distance * Ahead);
        return camera.Orthographic || sun.ShadowDistancePerHeight > 0 ? null : Around(center, distance * Reach, sun, mapSize);
    }

    private static ShadowView Around(Vector3 center, float radius, Sun sun, int mapSize)
    {
        radius = MathF.Pow(RadiusStep, MathF.Ceiling(MathF.Log(radius, RadiusStep)));
        var texel = 2 * radius / mapSize;
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun.Transform.Forward, sun.Transform.Up);

        // Moving by whole texels keeps the edges of shadows from crawling.
        var middle = Vector3.Round(Vector3.Transform(center, turn) / texel) * texel;
        var towardSun = CasterReach * MathF.Max(radius, sun.ShadowDistance);
        var lens = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -towardSun, towardSun);
        return new ShadowView(turn * Matrix4x4.CreateTranslation(-middle) * lens, texel);
    }
}
