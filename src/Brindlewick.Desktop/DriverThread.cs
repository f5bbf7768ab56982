using System.Runtime.InteropServices;

namespace Brindlewick.Desktop;

/// <summary>
/// Asks the graphics driver to take the drawing commands on a thread of its own, where it can: the game's thread then only
/// queues them, and the driver's own work on each draw call, which on a driver that shades on the processor is most of it,
/// no longer holds up the next frame's step.
/// </summary>
public static class DriverThread
{
    // Read by the open-source drivers for the desktop as the window's context is made. Without the second, they would say in
    // the terminal at every launch that the first was set.
    private const string Setting = "mesa_glthread", Quiet = "MESA_DEBUG";

    /// <summary>
    /// Call it first in the process, before any thread of the game's own is started: the system's environment is not safe to
    /// change while another thread reads it. A choice that the player made in the environment stands.
    /// </summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) is not null) return;

        _ = SetVariable(Setting, "true", overwrite: 0);
        _ = SetVariable(Quiet, "silent", overwrite: 0);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
