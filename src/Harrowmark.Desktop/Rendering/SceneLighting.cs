/*
 * Gathers a camera's eye, sky, fog and nearest lamps into one SceneUniforms value for the shaders.
 * SunOf picks a sun, and Describe, given a sun or null, fills the struct in steps. The eye has to
 * come before the lamps, which are ranked by their distance to it. Fields that no step sets, such
 * as the shadow matrices, stay zero.
 */
using static Harrowmark.Desktop.SceneUniforms;

namespace Harrowmark.Desktop;

/// <summary>Works out the light, sky and fog that a camera sees.</summary>
internal sealed class SceneLighting
{
    /// <summary>Without fog, the share of the camera's reach that stays quite clear.</summary>
    private const float ClearShare = 0.8f;

    private static readonly Vector3 DefaultToSun = new Vector3(-0.4f, 0.8f, -0.45f).Direction;

    private readonly Atmosphere fairWeather = new();
    private readonly List<(float Distance, PointLight Light)> lamps = [];

    /// <summary>The brightest sun on the camera's layers.</summary>
    public static Sun? SunOf(Camera camera)
    {
        Sun? brightest = null;
        foreach (var light in Stage.Current.Lights)
        {
            // With no sun found yet the comparison with null is false, so the first one is taken;
            // of equally bright suns the earlier stays.
            if (light is Sun sun && camera.Layers.Contains(sun.Entity.Layer) && !(brightest?.Intensity >= sun.Intensity))
            {
                brightest = sun;
            }
        }

        return brightest;
    }

    public SceneUniforms Describe(Camera camera, Sun? sun)
    {
        var atmosphere = camera.Atmosphere ?? Atmosphere.Current ?? fairWeather;
        var scene = default(SceneUniforms);
        DescribeEye(ref scene, camera);
        DescribeSky(ref scene, atmosphere, sun);
        DescribeFog(ref scene, atmosphere, camera);
        DescribeLamps(ref scene, camera);
        return scene;
    }

    private static void DescribeEye(ref SceneUniforms scene, Camera camera)
    {
        var place = camera.Transform;
        scene.LookThrough(camera.WorldToClip);
        (scene.Eye, scene.EyeForward, scene.EyeRight, scene.EyeUp) = (place.Position, place.Forward, place.Right, place.Up);
        // In perspective these are multiplied by depth to get the view's size there; an
        // orthographic view does not widen with depth, so it gets zero.
        var halfView = camera.Orthographic ? Vector2.Zero : camera.HalfView;
        (scene.HalfViewWidth, scene.HalfViewHeight) = (halfView.X, halfView.Y);
        (scene.NearLimit, scene.FarLimit, scene.Orthographic) = (camera.Near, camera.Far, camera.Orthographic ? 1 : 0);
        scene.Time = Clock.RealNow;
    }

    private static void DescribeSky(ref SceneUniforms scene, Atmosphere atmosphere, Sun? sun)
    {
        var sky = atmosphere.Sky;
        var sunColor = sun is null ? Color.Black : sun.Color * sky.Sunlight;
        // Without a sun the shaders still get a direction, while the black colour makes its light
        // zero.
        scene.ToSun = sun is null ? DefaultToSun : -sun.Transform.Forward;
        scene.SunLight = Linear(sunColor) * MathF.Max(sun?.Intensity ?? 0, 0);
        (scene.SunColor, scene.SunDisc, scene.Stars) = (Rgb(sunColor), sky.SunDisc, sky.Stars);
        scene.LightAbove = Linear(sky.LightFromAbove) * atmosphere.Ambient;
        scene.LightBelow = Linear(sky.LightFromBelow) * atmosphere.Ambient;
        (scene.HorizonColor, scene.ZenithColor) = (Rgb(atmosphere.FogColor ?? sky.Horizon), Rgb(sky.Zenith));
        (scene.CloudColor, scene.CloudCover, scene.Wind) = (Rgb(sky.Clouds), sky.CloudCover, atmosphere.Wind);
    }

    private static void DescribeFog(ref SceneUniforms scene, Atmosphere atmosphere, Camera camera)
    {
        if (camera.Orthographic || (!atmosphere.Fog && camera.Backdrop != Backdrop.Sky))
        {
            return;
        }

        var reach = camera.Far * atmosphere.FogReach;
        var end = atmosphere.Fog ? MathF.Min(atmosphere.FogEnd, reach) : reach;
        // Capping the start at 0.8 of the end keeps the divisor in the next line above zero for a
        // positive end. With fog off, a far limit of 1000 and a FogReach of 1, it runs from 800 to
        // 1000 and FogPerUnit is 0.005.
        scene.FogStart = MathF.Min(atmosphere.Fog ? atmosphere.FogStart : end, MathF.Min(end, camera.Far) * ClearShare);
        scene.FogPerUnit = 1 / (end - scene.FogStart);
    }

    private void DescribeLamps(ref SceneUniforms scene, Camera camera)
    {
        lamps.Clear();
        foreach (var light in Stage.Current.Lights)
        {
            if (light is PointLight { Intensity: > 0, Range: > 0 } lamp && camera.Layers.Contains(lamp.Entity.Layer)
                && camera.Sees(lamp.Transform.Position, lamp.Range))
            {
                // Measured to the edge of the lamp's range, and negative inside it: 30 away with a
                // range of 25 ranks at 5, before 10 away with a range of 2 at 8.
                lamps.Add((lamp.Transform.Position.DistanceTo(scene.Eye) - lamp.Range, lamp));
            }
        }

        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // Lamps beyond the quality's count are left out, farthest first. The count must not exceed
        // GraphicsQuality.MostPointLights, the length of the rows.
        scene.LampCount = Math.Min(lamps.Count, GraphicsQuality.Current.PointLights);
        for (var i = 0; i < scene.LampCount; i++)
        {
            var lamp = lamps[i].Light;
            scene.LampPlaces[i] = new Vector4(lamp.Transform.Position, 1 / (lamp.Range * lamp.Range));
            scene.LampLights[i] = new Vector4(Linear(lamp.Color) * lamp.Intensity, 0);
        }
    }
}
