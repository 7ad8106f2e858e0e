using System.Runtime.InteropServices;

namespace Varnetta.Engine;

/// <summary>The memory outside the garbage collector's, in which pixels lie.</summary>
public static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// For a program to call once, at its start. Left alone, glibc keeps freed pictures for reuse in a heap for each thread
    /// that ever painted one, which comes to hundreds of megabytes.
    /// </summary>
    public static void KeepSmall()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(4 << 20);
        if (Glibc<SetOption>("mallopt") is { } set)
        {
            set(MapThreshold, 2 << 20);
            set(TrimThreshold, 8 << 20);
            set(MostArenas, 2);
        }
    }

    /// <summary>Frees pictures and hands their pages back to the system, which takes too long to do in a frame.</summary>
    internal static void Release(SKImage[] images)
    {
        if (images.Length > 0)
        {
            _ = Task.Run(() =>
            {
                Array.ForEach(images, image => image.Dispose());
                Glibc<TrimHeap>("malloc_trim")?.Invoke(0);
            });
        }
    }

    private static T? Glibc<T>(string name)
        where T : Delegate =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;

    private delegate int SetOption(int option, int value);

    private delegate int TrimHeap(nuint keep);
}
