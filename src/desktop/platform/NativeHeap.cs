using System.Runtime.InteropServices;

namespace Nightjar.Desktop;

/// <summary>
/// The C library's allocator, which the graphics driver copies meshes and textures through. Freed blocks between live ones stay with
/// the process until it is asked to hand their pages back; over a few level packs that was some 25 MB. Elsewhere this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged[Cdecl]<nuint, int> s_trim = FindTrim();

    public static void ReturnFreedPages()
    {
        if (s_trim != null)
            s_trim(0);
    }

    private static delegate* unmanaged[Cdecl]<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? (delegate* unmanaged[Cdecl]<nuint, int>)trim
            : null;
}
