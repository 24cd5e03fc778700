using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hangtime.Desktop;

internal static class GlExtensions
{
    /// <summary>Feeds a field of the vertices in the bound buffer to a shader input. Bytes arrive as 0..1.</summary>
    public static unsafe void DescribeAttribute<TVertex>(
        this GL gl, uint location, string field, int size, VertexAttribPointerType type)
        where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        void* offset = (void*)Marshal.OffsetOf<TVertex>(field);
        gl.VertexAttribPointer(location, size, type, normalized: true, (uint)sizeof(TVertex), offset);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
