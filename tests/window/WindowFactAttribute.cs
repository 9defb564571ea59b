namespace Quenmere.Tests;

/// <summary>A test in a real window, which takes the virtual X server that only Linux has.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
