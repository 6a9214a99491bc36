/*
 * Finds OpenGL's glBindSampler by hand, once for each instance, and calls it to clear texture unit
 * 0.
 */
using System.Runtime.InteropServices;

namespace Bunker.Desktop;

/// <summary>Skia leaves a sampler bound, which overrides the tiling and filtering of Raylib's textures. Neither library can unbind it.</summary>
sealed unsafe class GlSampler
{
    /// <summary>
    /// On Windows the lookup needs a current GL context, so create this after the window is open.
    /// </summary>
    readonly delegate* unmanaged<uint, uint, void> bindSampler = (delegate* unmanaged<uint, uint, void>)FindBindSampler();

    public void Unbind()
    {
        // A failed lookup leaves the pointer null, and then this does nothing.
        if (bindSampler is not null)
            bindSampler(0, 0);
    }

    static nint FindBindSampler()
    {
        if (OperatingSystem.IsMacOS())
            return Export("/System/Library/Frameworks/OpenGL.framework/OpenGL", "glBindSampler");

        var lookUp = OperatingSystem.IsWindows() ? Export("opengl32.dll", "wglGetProcAddress") : Export("libGL.so.1", "glXGetProcAddressARB");
        // Native code reads the name up to its zero byte, hence the explicit terminator.
        fixed (byte* name = "glBindSampler\0"u8)
            return lookUp == 0 ? 0 : ((delegate* unmanaged<byte*, nint>)lookUp)(name);
    }

    static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;
}
