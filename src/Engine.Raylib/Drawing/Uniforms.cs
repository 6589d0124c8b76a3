using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Maths;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Vornex.Engine.Raylib.Drawing;

/// <summary>The shader's <c>draw</c> array: all that changes from one draw call to the next, sent in one go.</summary>
readonly struct DrawUniforms
{
    public readonly Matrix4x4 ToClip, ToWorld, NormalToWorld;
    public readonly Color Tint, Paint, Flash;
    public readonly Vector4 UvScaleOffset, ClipRect, Switches;

    public DrawUniforms(in Matrix4x4 toWorld, in Matrix4x4 worldToClip, Material material)
    {
        Matrix4x4.Invert(toWorld, out var inverse);
        (ToClip, ToWorld) = (toWorld * worldToClip, toWorld);
        NormalToWorld = float.IsNaN(inverse.M11) ? toWorld : Matrix4x4.Transpose(inverse);
        (Tint, Paint, Flash) = (material.Color, material.Paint, material.Flash);
        UvScaleOffset = new Vector4(material.TextureScale.X, material.TextureScale.Y, material.TextureOffset.X, material.TextureOffset.Y);
        ClipRect = material.Clip is { } clip ? new Vector4(clip.XMin, clip.YMin, clip.XMax, clip.YMax) : default;
        Switches = new Vector4(material.IsLit ? 0 : 1, material.Blend == Blend.Opaque ? 1 : 0, material.Blend == Blend.Additive ? 1 : 0, 0);
    }
}

/// <summary>The shader's <c>light</c> array, the same for all that one camera draws.</summary>
readonly struct LightUniforms
{
    public readonly Matrix4x4 ToShadow;
    public readonly Vector3 ToSun;
    public readonly float ShadowOffset;
    public readonly Color Sun, Sky, Equator, Ground, Fog;
    public readonly Vector4 FogStartRate;

    /// <param name="shadowOffset">How far a surface is lifted before the shadow test, so that it does not shadow itself.</param>
    public LightUniforms(Matrix4x4 toShadow, float shadowOffset)
    {
        var sun = Light.Sun;
        bool isFlat = RenderSettings.AmbientMode == AmbientMode.Flat;
        var (fogStart, fogEnd) = RenderSettings.FogRange;

        (ToShadow, ShadowOffset) = (toShadow, shadowOffset);
        (ToSun, Sun) = (sun.Rotation * Vector3.Back, sun.Color);
        Sky = RenderSettings.AmbientSkyColor;
        Equator = isFlat ? Sky : RenderSettings.AmbientEquatorColor;
        Ground = isFlat ? Sky : RenderSettings.AmbientGroundColor;
        Fog = RenderSettings.FogColor;
        FogStartRate = new Vector4(fogStart, RenderSettings.Fog ? 1f / Mathf.Max(fogEnd - fogStart, 0.01f) : 0f, 0f, 0f);
    }
}
