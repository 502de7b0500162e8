using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Tavrolin.Benchmarks.Game;
using Tavrolin.Desktop.Launch;
using Tavrolin.Driver;

namespace Tavrolin.Benchmarks.Hostile;

/// <summary>
/// The program's --serve on a profile of its own, in a child process, and what that process takes of the machine.
/// </summary>
internal sealed class ServedProfile : IDisposable
{
    public const string Role = "hostile-serve";

    private static readonly TimeSpan SamplingPeriod = TimeSpan.FromMilliseconds(50);

    private readonly TempFolder _profile = new();
    private readonly Timer _sampling;
    private readonly int? _descriptorLimit;
    private readonly string? _cores;
    private Process _process = null!;
    private string _lastError = "";
    private long _peak;

    /// <param name="descriptorLimit">The most descriptors that the process may hold open, where not the system's.</param>
    /// <param name="cores">The cores that the process may run on, as taskset lists them, where not all.</param>
    public ServedProfile(int? descriptorLimit = null, string? cores = null)
    {
        _descriptorLimit = descriptorLimit;
        _cores = cores;
        Start();
        // The process may die with its peak, which is then read no more.
        _sampling = new Timer(_ => Sample(), null, SamplingPeriod, SamplingPeriod);
    }

    /// <summary>The web service, as join.json tells it to the players.</summary>
    public WebDoor Door { get; private set; } = null!;

    public bool IsAlive => !_process.HasExited;

    /// <summary>How the process ended, with the last line that it wrote to its standard error.</summary>
    public string Death => IsAlive ? "" : $"exit {_process.ExitCode}{(_lastError is "" ? "" : $", \"{_lastError}\"")}";

    public long DescriptorLimit => DescriptorLimitOf($"{_process.Id}");

    public long Resident => Status("VmRSS:");

    /// <summary>The descriptors that the process holds open now.</summary>
    /// <exception cref="IOException">The process has ended.</exception>
    public int OpenDescriptors => Directory.EnumerateFileSystemEntries($"/proc/{_process.Id}/fd").Count();

    /// <summary>The most resident memory since <see cref="ResetPeak"/>, as last seen while the process lived.</summary>
    public long Peak
    {
        get
        {
            Sample();
            return Interlocked.Read(ref _peak);
        }
    }

    /// <summary>The lines of the program's log, in the order written.</summary>
    public IEnumerable<string> LogLines => Directory.GetFiles(Path.Combine(_profile.Path, "Logs"), "*.log").Order()
        .SelectMany(File.ReadLines);

    /// <summary>The server's database files with their write-ahead logs.</summary>
    public long DatabaseBytes => new DirectoryInfo(Path.Combine(_profile.Path, "Server")).EnumerateFiles()
        .Where(file => file.Extension is ".db" or ".db-wal")
        .Sum(file => file.Length);

    /// <summary>The soft limit of open files of a process, or of "self".</summary>
    public static long DescriptorLimitOf(string process) => long.Parse(
        File.ReadLines($"/proc/{process}/limits").First(line => line.StartsWith("Max open files", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[3], CultureInfo.InvariantCulture);

    /// <summary>
    /// The child's role: the program's own --serve, which runs until it is stopped. Why it cannot start goes to its standard
    /// error alone, with no box to wait on.
    /// </summary>
    public static int Serve(string profile) => Launcher.Run(["--serve", "--profile", profile], (_, _) => { }, _ => { });

    /// <summary>Starts a new process on the same profile, after the last one died.</summary>
    public void StartAgain()
    {
        _process.Dispose();
        Door.Dispose();
        Start();
    }

    /// <summary>Starts <see cref="Peak"/> again from the memory resident now.</summary>
    public void ResetPeak()
    {
        File.WriteAllText($"/proc/{_process.Id}/clear_refs", "5");
        Interlocked.Exchange(ref _peak, 0);
    }

    public void Dispose()
    {
        _sampling.Dispose();
        if (IsAlive) _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Door.Dispose();
        _profile.Dispose();
    }

    private void Start()
    {
        _lastError = "";
        _process = ChildProcess.Start([Role, _profile.Path], readErrors: true, _descriptorLimit, _cores);
        _process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data)) _lastError = line.Data.Trim();
        };
        _process.BeginErrorReadLine();
        if (_process.StandardOutput.ReadLine() is null)
        {
            _process.WaitForExit();
            throw new InvalidOperationException($"--serve never started: {Death}");
        }
        _ = _process.StandardOutput.ReadToEndAsync();

        var join = JsonNode.Parse(File.ReadAllText(Path.Combine(_profile.Path, "Server", "join.json")))!;
        Door = new WebDoor((string)join["server"]!, (string)join["trust"]!, (string)join["client"]!["signatureText"]!);
    }

    private void Sample()
    {
        try
        {
            var peak = Status("VmHWM:");
            for (var seen = Interlocked.Read(ref _peak); peak > seen; seen = Interlocked.Read(ref _peak))
                Interlocked.CompareExchange(ref _peak, peak, seen);
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            // The process has ended.
        }
    }

    private long Status(string field) => 1024 * long.Parse(
        File.ReadLines($"/proc/{_process.Id}/status").First(line => line.StartsWith(field, StringComparison.Ordinal))
            [field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
}
