using System.Runtime.InteropServices;

namespace Nightjar.Desktop;

/// <summary>
/// The C library's allocator, which the graphics driver copies meshes and textures through. Left to itself it moves its threshold for
/// giving a large block pages of its own up to the largest block freed so far, after which the driver's buffers, uploaded again and
/// again, leave holes between live blocks that the process keeps; over a few level packs that was some 25 MB, and in a level some 20
/// more. Elsewhere this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>The allocator's own default, kept fixed: a block this large is mapped alone and unmapped when freed.</summary>
    private const int OwnPagesFrom = 128 * 1024;

    private const int MmapThreshold = -3;

    private static readonly (nint Trim, nint Configure) s_calls = Find();
    private static bool s_isConfigured;

    /// <summary>Once, before the driver's buffers are made.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (s_calls.Configure != 0 && !s_isConfigured)
            s_isConfigured = ((delegate* unmanaged[Cdecl]<int, int, int>)s_calls.Configure)(MmapThreshold, OwnPagesFrom) == 1;
    }

    /// <summary>Hands back the free pages between live blocks, which are otherwise kept.</summary>
    public static void ReturnFreedPages()
    {
        if (s_calls.Trim != 0)
            ((delegate* unmanaged[Cdecl]<nuint, int>)s_calls.Trim)(0);
    }

    private static (nint, nint) Find()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return default;
        NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim);
        NativeLibrary.TryGetExport(libc, "mallopt", out var configure);
        return (trim, configure);
    }
}
