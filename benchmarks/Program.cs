using System.Globalization;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Tavrolin.Benchmarks.Frames;
using Tavrolin.Benchmarks.Growth;
using Tavrolin.Benchmarks.StartUp;

// No arguments: everything. "frames [--raster]": the frame benchmark. "drag [--raster]": a tile dragged at the table.
// "start-up": the way to the menu. "growth": 200 hands and 200 screen changes. Anything else goes to BenchmarkDotNet.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
if (args is [StartUpBenchmark.FloorRole]) return StartUpBenchmark.ShowEmptyWindow();
if (args is [StartUpBenchmark.GameRole, var profile]) return StartUpBenchmark.PlayToMenu(profile);
if (args is [] or ["start-up"]) StartUpBenchmark.Run();
if (args is [] or ["frames", ..]) FrameBenchmark.Run(raster: args.Contains("--raster"));
if (args is [] or ["drag", ..]) DragBenchmark.Run(raster: args.Contains("--raster"));
if (args is [] or ["growth"]) GrowthBenchmark.Run();
if (args is ["growth" or "frames" or "drag" or "start-up", ..]) return 0;

var config = DefaultConfig.Instance
    .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
    .AddDiagnoser(MemoryDiagnoser.Default)
    .WithArtifactsPath(Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../benchmarks")));
var summaries = BenchmarkSwitcher.FromAssembly(typeof(FrameBenchmark).Assembly).Run(args is [] ? ["--filter", "*"] : args, config);
return summaries.Any(summary => summary.HasCriticalValidationErrors || summary.Reports.Any(report => !report.Success)) ? 1 : 0;
