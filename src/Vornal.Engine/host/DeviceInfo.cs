using System.Globalization;
using System.Runtime.InteropServices;

namespace Vornal.Engine;

/// <summary>What is known of the machine and of the installed application.</summary>
public sealed record DeviceInfo
{
    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public Platform Platform { get; init; } =
        System.OperatingSystem.IsWindows() ? Platform.Windows
        : System.OperatingSystem.IsMacOS() ? Platform.Mac
        : Platform.Other;
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;
    public string ApplicationVersion { get; init; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);
}
