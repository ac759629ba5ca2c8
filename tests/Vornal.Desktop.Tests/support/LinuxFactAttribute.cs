namespace Vornal.Desktop.Tests;

/// <summary>A test that needs Xvfb. Such tests share a collection, as a process has only one window.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public const string Collection = "Display";

    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>A theory that needs Xvfb.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
