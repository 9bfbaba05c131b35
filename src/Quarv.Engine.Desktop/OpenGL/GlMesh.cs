/*
 * Copies a mesh's vertex streams and indices into OpenGL buffers and binds them for the draw call
 * that follows. On the device that owns the data, Bind compares each stream's version with the one
 * last sent and uploads only on a difference. On a borrowing device, BindAlike uploads nothing: it
 * copies buffer names and layout from the owner's instance, so the owner must have bound the mesh
 * first. Both bind the vertex array before anything else, since it records the attribute pointers
 * and the index buffer.
 */
using Silk.NET.OpenGL;

namespace Quarv.Engine.Desktop;

/// <summary>A mesh on the device: one buffer per channel, so that only what changed is sent again.</summary>
internal sealed class GlMesh(GlDevice device) : GlObject(device)
{
    private const uint ColorChannel = 2;
    /// <summary>
    /// Vertex channels take slots 0 to 5, which are also the shader attribute locations; the
    /// indices use the slot after them in buffers and versions.
    /// </summary>
    private const int IndexChannel = 6;

    private readonly uint vertexArray = device.Gl.GenVertexArray();
    private readonly uint[] buffers = new uint[IndexChannel + 1];
    /// <summary>
    /// Starts at 0, so a stream still at version 0 counts as sent: it gets no buffer and its
    /// attribute stays disabled.
    /// </summary>
    private readonly int[] versions = new int[IndexChannel + 1];
    private readonly bool[] attached = new bool[IndexChannel];
    private readonly int[] widths = new int[IndexChannel];
    private int levelsVersion;

    public void Bind(Mesh mesh)
    {
        var gl = Device.Gl;
        gl.BindVertexArray(vertexArray);
        Update(0, mesh.Positions);
        Update(1, mesh.Normals);
        Update(ColorChannel, mesh.Colors);
        Update(3, mesh.Uvs);
        Update(4, mesh.Extra0);
        Update(5, mesh.Extra1);
        UploadIndices(mesh);
        if (mesh.Colors.Count == 0)
            gl.VertexAttrib4(ColorChannel, 1f, 1f, 1f, 1f);
    }

    /// <summary>
    /// Binds the buffers of another context's copy of the mesh, as it was last bound there, through a vertex array of this
    /// context's own: the buffers are shared between the two, the arrays are not.
    /// </summary>
    public unsafe void BindAlike(GlMesh owner)
    {
        var gl = Device.Gl;
        gl.BindVertexArray(vertexArray);
        for (var channel = 0u; channel < IndexChannel; channel++)
        {
            // An unchanged name needs no new pointer even if the owner refilled the buffer,
            // because the array refers to the buffer and not to its contents.
            if (buffers[channel] == owner.buffers[channel] && attached[channel] == owner.attached[channel])
                continue;
            (buffers[channel], attached[channel]) = (owner.buffers[channel], owner.attached[channel]);
            if (!attached[channel])
            {
                gl.DisableVertexAttribArray(channel);
                continue;
            }

            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[channel]);
            gl.VertexAttribPointer(channel, owner.widths[channel], VertexAttribPointerType.Float, false, 0, null);
            gl.EnableVertexAttribArray(channel);
        }

        if (buffers[IndexChannel] != owner.buffers[IndexChannel])
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[IndexChannel] = owner.buffers[IndexChannel]);

        // A constant attribute belongs to the context, not to the array.
        if (!attached[ColorChannel])
            gl.VertexAttrib4(ColorChannel, 1f, 1f, 1f, 1f);
    }

    public override void Delete()
    {
        Device.Gl.DeleteVertexArray(vertexArray);
        Device.Gl.DeleteBuffers(buffers);
    }

    /// <summary>The mesh's own indices, and after them those of its coarser levels.</summary>
    private unsafe void UploadIndices(Mesh mesh)
    {
        if (mesh.LevelIndices.Count == 0)
        {
            Upload(IndexChannel, BufferTargetARB.ElementArrayBuffer, mesh.Indices);
            return;
        }

        // Both streams share one buffer, so a change in either sends both again.
        if (versions[IndexChannel] == mesh.Indices.Version && levelsVersion == mesh.LevelIndices.Version)
            return;
        var gl = Device.Gl;
        if (buffers[IndexChannel] == 0)
            buffers[IndexChannel] = gl.GenBuffer();
        var own = mesh.Indices.Span;
        var levels = mesh.LevelIndices.Span;
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[IndexChannel]);
        // Reserves room for both without filling it. With 300 own indices the levels start at byte
        // 1200, so a draw whose first index is 300 begins at the first level.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)((own.Length + levels.Length) * sizeof(int)), null, BufferUsageARB.StaticDraw);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, own);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, own.Length * sizeof(int), levels);
        (versions[IndexChannel], levelsVersion) = (mesh.Indices.Version, mesh.LevelIndices.Version);
    }

    private unsafe void Update<T>(uint channel, MeshStream<T> stream)
        where T : unmanaged
    {
        if (!Upload(channel, BufferTargetARB.ArrayBuffer, stream))
            return;
        // Components per vertex: a 12-byte element of three floats gives 3.
        widths[channel] = sizeof(T) / sizeof(float);
        // Takes its source from the array buffer that Upload has just bound, so it must come after
        // it.
        Device.Gl.VertexAttribPointer(channel, widths[channel], VertexAttribPointerType.Float, false, 0, null);
        attached[channel] = stream.Count > 0;
        if (stream.Count > 0)
            Device.Gl.EnableVertexAttribArray(channel);
        else
            Device.Gl.DisableVertexAttribArray(channel);
    }

    /// <summary>
    /// Returns true only when data was sent. Refilling keeps the buffer's name, so vertex arrays
    /// that point to it stay valid.
    /// </summary>
    private bool Upload<T>(uint channel, BufferTargetARB kind, MeshStream<T> stream)
        where T : unmanaged
    {
        if (versions[channel] == stream.Version)
            return false;
        var isRewrite = buffers[channel] != 0;
        if (!isRewrite)
            buffers[channel] = Device.Gl.GenBuffer();
        Device.Gl.BindBuffer(kind, buffers[channel]);
        Device.Gl.BufferData(kind, stream.Span, isRewrite ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
        versions[channel] = stream.Version;
        return true;
    }
}
