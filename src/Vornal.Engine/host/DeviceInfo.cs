/*
 * Describes the machine with defaults read from the running system, each of which a host can
 * replace when it creates the record.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vornal.Engine;

/// <summary>What is known of the machine and of the installed application.</summary>
public sealed record DeviceInfo
{
    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    /// <summary>
    /// Only desktop systems are detected; the phone and editor values have to be set by the host.
    /// </summary>
    public Platform Platform { get; init; } =
        System.OperatingSystem.IsWindows() ? Platform.Windows
        : System.OperatingSystem.IsMacOS() ? Platform.Mac
        : Platform.Other;
#pragma warning disable RS0030 // what the device says of itself, which a host may replace
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;
#pragma warning restore RS0030
    public string ApplicationVersion { get; init; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);
}
