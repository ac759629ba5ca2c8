using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vornal.Desktop;

/// <summary>An Xvfb server on a free display, on which this process and its children then open their windows.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    VirtualDisplay()
    {
        // With -terminate the server also ends if this process dies.
        const string Arguments = "-displayfd 1 -screen 0 1400x1400x24 -nolisten tcp -terminate";
        var start = new ProcessStartInfo("Xvfb", Arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        var number = server.StandardOutput.ReadLine() ?? throw new Win32Exception(server.StandardError.ReadToEnd());
        server.BeginErrorReadLine();
        // Native libraries do not see the runtime's copy of the environment.
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        SetNativeVariable("DISPLAY", $":{number}", overwrite: 1);
    }

    /// <summary>Null on Windows and macOS, where windows open on the desktop.</summary>
    public static VirtualDisplay? Start()
    {
        try
        {
            return OperatingSystem.IsLinux() ? new VirtualDisplay() : null;
        }
        catch (Win32Exception error)
        {
            throw new InvalidOperationException($"Xvfb does not start (scripts/test installs it): {error.Message}");
        }
    }

    /// <summary>The processor time that the display server has used, which a window's pictures cost it too.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            server.Refresh();
            return server.TotalProcessorTime;
        }
    }

    public void Dispose()
    {
        if (!server.WaitForExit(TimeSpan.FromSeconds(2)))
            server.Kill();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
