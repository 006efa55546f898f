/*
 * Holds one view's values in the byte order in which the shaders read them. SceneLighting fills
 * the eye, sky, fog and lamp fields, using LookThrough for the private matrix and Rgb and Linear
 * for colours. A change to the order, type or size of a field has to be matched in scene.glsl.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Harrowmark.Desktop;

/// <summary>What every shader knows of the view and its light, laid out as the block in scene.glsl.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal struct SceneUniforms
{
    public const uint Binding = 0;

    /// <summary>The runtime's depths run from 0 to 1, OpenGL's from -1 to 1.</summary>
    private static readonly Matrix4x4 ToSignedDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private Matrix4x4 worldToClip;
    public Matrix4x4 WorldToShadow;
    public Matrix4x4 WorldToNearShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 EyeForward;
    public float Orthographic;
    public Vector3 EyeRight;
    public float HalfViewWidth;
    public Vector3 EyeUp;
    public float HalfViewHeight;
    public Vector3 ToSun;
    public float Wind;
    public Vector3 SunLight;
    public float SunDisc;
    public Vector3 LightAbove;
    public float ShadowTexelInWorld;
    public Vector3 LightBelow;
    public float ShadowTexel;
    public Vector3 HorizonColor;
    public float FogStart;
    public Vector3 ZenithColor;
    public float FogPerUnit;
    public Vector3 CloudColor;
    public float CloudCover;
    public Vector3 SunColor;
    public float Stars;
    public float NearLimit;
    public float FarLimit;
    public float MirrorLevel;
    public int LampCount;
    public float NearShadowTexelInWorld;
    /// <summary>
    /// Fills up the 16 bytes begun by the float before it, so that the lamp rows start on a
    /// multiple of 16, at byte 416.
    /// </summary>
    private readonly Vector3 padding;
    public LampRows LampPlaces;
    public LampRows LampLights;

    public static Vector3 Rgb(Color color) => color.ToVector().AsVector3();

    /// <summary>
    /// Squaring each channel approximates the step from display values to linear light: 0.5 becomes
    /// 0.25.
    /// </summary>
    public static Vector3 Linear(Color color) => Rgb(color * color);

    /// <summary>
    /// Applied after the projection, the extra matrix turns z into 2z - w, so that depth 0 becomes
    /// -1 and depth 1 stays 1.
    /// </summary>
    public void LookThrough(Matrix4x4 matrix) => worldToClip = matrix * ToSignedDepth;

    [InlineArray(GraphicsQuality.MostPointLights)]
    public struct LampRows
    {
        private Vector4 first;
    }
}
