using System.Runtime.InteropServices;

namespace Murkvale.Desktop;

public static unsafe class NativeHeap
{
    /// <summary>
    /// Linux's C library keeps the memory of freed pictures and textures unless it is asked to give it back. Asking holds up
    /// a frame, so it is done behind the loading screen.
    /// </summary>
    public static void TrimAtSceneLoads(Stage stage)
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            stage.SceneLoaded += _ => ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
