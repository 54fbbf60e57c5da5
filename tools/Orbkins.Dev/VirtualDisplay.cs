using System.ComponentModel;
using System.Diagnostics;

namespace KVR.Dev;

/// <summary>Gives commands that need a window an X server of their own on a machine without a display.</summary>
static class VirtualDisplay
{
    public static bool IsNeeded => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Runs this same command line under Xvfb and returns its exit code.</summary>
    public static int RunAgainInside()
    {
        try
        {
            using var run = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1920x1080x24", "dotnet", .. Environment.GetCommandLineArgs()]);
            run.WaitForExit();
            return run.ExitCode;
        }
        catch (Win32Exception)
        {
            throw new UsageException("There is no display, and xvfb-run is not installed.");
        }
    }
}
