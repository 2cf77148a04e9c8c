using System.Runtime;

namespace Nightjar.Engine;

/// <summary>Gives back to the system the memory that loading left behind.</summary>
public static class Heap
{
    /// <summary>
    /// Collects and compacts the whole heap, the large objects included, and returns the pages it frees. Loading builds large arrays
    /// that it drops at once, and a game whose frames allocate nothing would never collect them: it would hold their pages for as long
    /// as it runs. Before a load that replaces what was dropped, it lets the new take the place of the old rather than grow beside it.
    /// The graphics device, which copies and frees as much while loading, is then asked to give back what it freed.
    /// The pause is some tens of milliseconds, so call it behind a loading screen. A run that draws nothing has no player watching its
    /// memory, and is spared the pause.
    /// </summary>
    public static void Compact()
    {
        if (Runtime.CurrentOrNull?.Host.Graphics is not { } device)
            return;

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        device.ReturnFreedMemory();
    }
}
