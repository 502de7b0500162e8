using System.Diagnostics;
using System.Text;
using Xunit.Sdk;

namespace Tavrolin.Tests.Desktop;

/// <summary>A program that a test runs on a given X display, or on none, and follows by what it prints.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly List<string> _said = [];

    /// <param name="listens">Whether it reads what <see cref="Tell"/> writes.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display, bool listens = false)
    {
        _process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = listens,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XMODIFIERS"] = null, ["LC_ALL"] = "C.UTF-8" },
        })!;
        Errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>All that it wrote to standard error, once it has ended.</summary>
    public Task<string> Errors { get; }

    public bool HasEnded => _process.HasExited;

    public async Task<string> ReadLine(string wanted = "a line")
    {
        var next = _process.StandardOutput.ReadLineAsync();
        if (await Task.WhenAny(next, Task.Delay(Patience)) == next && await next is { } line)
        {
            _said.Add(line);
            return line;
        }

        _process.Kill();
        throw new XunitException(
            $"{_process.StartInfo.FileName} did not print {wanted}:\n{string.Join('\n', _said)}\n{await Errors}");
    }

    /// <summary>Writes a line to its standard input.</summary>
    public void Tell(string line)
    {
        try
        {
            _process.StandardInput.WriteLine(line);
        }
        catch (IOException)
        {
            // It has ended, and the next read tells how.
        }
    }

    /// <summary>Reads on until this line comes.</summary>
    public async Task Says(string line)
    {
        while (await ReadLine($"\"{line}\"") != line)
        {
        }
    }

    public async Task<int> ExitCode()
    {
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return _process.ExitCode;
    }

    public async Task Succeeds() => Assert.True(await ExitCode() == 0, $"{_process.StartInfo.FileName} failed: {await Errors}");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
