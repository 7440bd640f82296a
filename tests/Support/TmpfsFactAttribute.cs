using System.Diagnostics;

namespace HauntedPark.Tests;

/// <summary>
/// A test of the real program on a small disk of its own, which it fills: a tmpfs in a mount namespace of its own, which
/// needs Linux and the right to mount. Skipped where one cannot be made.
/// </summary>
internal sealed class TmpfsFactAttribute : FactAttribute
{
    public TmpfsFactAttribute() => Skip = CanMount() ? null : "Needs Xvfb, xdotool and a tmpfs mounted by unshare.";

    private static bool CanMount()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            using Process probe = Process.Start(new ProcessStartInfo("unshare", ["-m", "sh", "-c", "mount -t tmpfs tmpfs /tmp"])
            {
                RedirectStandardError = true,
            })!;
            probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // There is no unshare.
            return false;
        }
    }
}
