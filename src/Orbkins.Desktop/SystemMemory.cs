using System.Runtime.InteropServices;

namespace KVR.Desktop;

/// <summary>
/// Asks the system's allocator to hand freed memory back. Pictures come and go by the megabyte as scenes change, and
/// left to itself the allocator keeps what they leave as holes that the process goes on holding.
/// </summary>
static class SystemMemory
{
    const int MmapThreshold = -3;

    /// <summary>
    /// A block this large gets pages of its own, which go back to the system as soon as it is freed. Smaller ones, such
    /// as the map's tiles that come and go while it pans, are kept for reuse.
    /// </summary>
    const int OwnPagesFrom = 512 << 10;

    static bool available = OperatingSystem.IsLinux();

    /// <summary>Must come before the first pictures are made.</summary>
    public static void Prepare() => Call(() => mallopt(MmapThreshold, OwnPagesFrom));

    /// <summary>Returns the free pages that lie between blocks still in use.</summary>
    public static void GiveBack() => Call(() => malloc_trim(0));

    /// <summary>Only the GNU C library has these; elsewhere nothing is done.</summary>
    static void Call(Func<int> call)
    {
        if (!available)
            return;
        try
        {
            call();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
        }
    }

    [DllImport("libc", SetLastError = false)]
    static extern int mallopt(int parameter, int value);

    [DllImport("libc", SetLastError = false)]
    static extern int malloc_trim(nuint pad);
}
