using System.Globalization;
using Tavrolin.Benchmarks;
using Tavrolin.Benchmarks.Frames;
using Tavrolin.Benchmarks.Game;
using Tavrolin.Benchmarks.Growth;
using Tavrolin.Benchmarks.Hostile;

// No arguments: everything. "start-up": the way to the menu. "footprint": memory and processor use at the table.
// "game [--raster]": the menu's and the table's frames. "frames [--raster]": a crowded frame.
// "growth": 200 hands and 200 screen changes. "hostile": the local server under traffic that anyone on the machine may send;
// "hostile short": its floods of connections closed as soon as they are made, alone.
// Anything else goes to BenchmarkDotNet.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
if (args is [StartUpBenchmark.FloorRole]) return StartUpBenchmark.ShowEmptyWindow();
if (args is [StartUpBenchmark.GameRole, _]) return Autopilot.Launch(args[1], StartUpBenchmark.PlayToMenu);
if (args is [FootprintBenchmark.Role, _]) return Autopilot.Launch(args[1], FootprintBenchmark.Play);
if (args is [ServedProfile.Role, _]) return ServedProfile.Serve(args[1]);
if (args is [ShortConnections.Role, _, _]) return ShortConnections.Send(args[1], args[2]);

if (args is [] or ["start-up"]) StartUpBenchmark.Run();
if (args is [] or ["footprint"]) FootprintBenchmark.Run();
if (args is [] or ["game", ..]) GameFrameBenchmark.Run(raster: args.Contains("--raster"));
if (args is [] or ["frames", ..]) FrameBenchmark.Run(raster: args.Contains("--raster"));
if (args is [] or ["growth"]) GrowthBenchmark.Run();
if (args is [] or ["hostile"]) HostileBenchmark.Run();
if (args is ["hostile", "short"]) ShortConnections.Run();
if (args is ["start-up" or "footprint" or "game" or "frames" or "growth" or "hostile", ..]) return 0;

return MicroBenchmarks.Run(args is [] ? ["--filter", "*"] : args);
