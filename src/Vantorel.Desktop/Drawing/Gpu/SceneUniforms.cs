/*
 * Holds the scene's values in the layout of a uniform block. The constructor takes what follows
 * from the atmosphere; the caller sets the rest, which otherwise stays zero, before Upload.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Drawing;

/// <summary>What every shader knows of the scene. Mirrors the block in common.glsl, field by field.</summary>
[StructLayout(LayoutKind.Sequential, Size = 256)]
struct SceneUniforms(Atmosphere air)
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 TowardsSun = new(-air.SunDirection.Normalized, 0);
    public Colour Sunlight = air.Sunlight;
    public Colour Ambient = air.Ambient;
    public Colour Bounce = air.Bounce;
    public Colour Sky = air.Sky;
    public Vector4 Focus;
    public float HazeStart = air.HazeStart;
    /// <summary>
    /// Haze from 50 to 150 gives 0.01; the floor of 1 prevents division by zero.
    /// </summary>
    public float HazeRate = 1 / MathF.Max(air.HazeEnd - air.HazeStart, 1);
    public float SeaLevel;
    public float Time;
    public float ShadowTexel;

    public readonly void Upload(GL gl, uint buffer)
    {
        // This also binds the general target, which the next call fills.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, [this], BufferUsageARB.StreamDraw);
    }
}
