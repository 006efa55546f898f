/*
 * Draw first packs the instances of the batches that belong to the pass into one buffer, then
 * walks the same batches in the same order and draws each from its own stretch of it. Both walks
 * choose with IsSolid, and they must agree, or batches would read each other's instances.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>Draws a list's batches of meshes, each with one instanced call.</summary>
internal sealed class BatchRenderer(GpuDevice device)
{
    private static readonly int InstanceSize = Unsafe.SizeOf<MeshInstance>();

    private readonly uint instanceBuffer = device.Gl.GenBuffer();
    private readonly List<MeshInstance> instances = [];

    /// <summary>Draws the batches whose materials are solid, or else those drawn afterwards: see-through or on top.</summary>
    public void Draw(DrawList list, ShaderFeatures pass, bool solid)
    {
        SendInstances(list, solid);
        var first = 0;
        Material? inUse = null;
        foreach (var batch in list.Batches)
        {
            if (IsSolid(batch) != solid)
            {
                continue;
            }

            // Batches in a row that share a material set the shader up once.
            if (!ReferenceEquals(batch.Material, inUse))
            {
                inUse = batch.Material;
                SurfaceShader.Use(device, inUse, pass);
            }

            SurfaceShader.SetFront(device, pass, batch.Mirrored);
            device.MeshOf(batch.Mesh).Bind();
            // Attribute pointers read from the buffer bound at that moment, so this comes after
            // the mesh's Bind and before the layout.
            device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            // The offset picks the batch's stretch: after batches of 3 and 5 instances, the third
            // starts at 8 * InstanceSize. The fields must match MeshInstance in order and size,
            // and their inputs follow the mesh's own.
            new VertexLayout(device.Gl, InstanceSize, GpuMesh.InputCount, first * InstanceSize, perInstance: true)
                .Floats(4).Floats(4).Floats(4).Shares().Integers(4);
            device.DrawIndexed(batch.Mesh.TriangleCount, batch.Instances.Length);
            first += batch.Instances.Length;
        }
    }

    private static bool IsSolid(MeshBatch batch) => batch.Material is { IsSeeThrough: false, OnTop: false };

    private void SendInstances(DrawList list, bool solid)
    {
        instances.Clear();
        foreach (var batch in list.Batches)
        {
            // Skipped batches add nothing, just as they leave first unchanged in Draw.
            instances.AddRange(IsSolid(batch) == solid ? batch.Instances : []);
        }

        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        device.Gl.BufferData<MeshInstance>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }
}
