namespace Larder.Tests;

/// <summary>A theory that writes to the device that is always full, which only Linux has.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public const string FullDisk = "/dev/full";

    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : $"It needs {FullDisk}.";
}
