using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Hosting;

/// <summary>
/// The C library's heap, in which the graphics driver keeps its pictures of the window. A picture for a size that is no
/// longer shown is freed into the heap but stays in the process until the heap is trimmed.
/// </summary>
static partial class NativeHeap
{
    /// <summary>Gives the system back what the heap holds free, where the C library can. Elsewhere it does nothing.</summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without it, such as musl, returns freed memory by itself.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
