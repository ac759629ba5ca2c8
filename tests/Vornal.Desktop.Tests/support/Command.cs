using System.Diagnostics;

namespace Vornal.Desktop.Tests;

/// <summary>Runs other programs.</summary>
static class Command
{
    /// <summary>Sends real input events to the display, and returns what the tool printed.</summary>
    public static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {arguments} failed.");
        return output.Trim();
    }

    public static ProcessStartInfo Game(params string[] arguments) =>
        new("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments]) { RedirectStandardError = true };
}
