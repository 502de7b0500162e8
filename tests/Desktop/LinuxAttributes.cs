/*
 * Lets a test run on Linux, where Skip stays null, and elsewhere has xUnit skip it with the need
 * as reason.
 */
namespace Tavrolin.Tests.Desktop;

internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(string needs = "an X server") => Skip = OperatingSystem.IsLinux() ? null : $"Needs {needs}.";
}

internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute(string needs = "an X server") => Skip = OperatingSystem.IsLinux() ? null : $"Needs {needs}.";
}
