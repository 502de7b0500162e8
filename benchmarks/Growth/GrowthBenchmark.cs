using Tavrolin.Driver;

namespace Tavrolin.Benchmarks.Growth;

/// <summary>What the client and its local server hold before, amid and after a long evening on the stepped clock.</summary>
internal static class GrowthBenchmark
{
    private const int Length = 200;
    private const int WarmUpRounds = 3;
    private const float WindowScale = 1280 / 2048f;

    public static void Run()
    {
        Console.WriteLine("Growth, with the local server (aim: none)");
        Console.WriteLine($"  {"",-22}{"nodes",8}{"listeners",11}{"heap MB",10}{"process MB",12}");
        using (var game = LongEvening.AtTable())
            Measure(game, "hands", LongEvening.HandsPerRound, evening => evening.WinAndLose());
        using (var game = Journey.AtMenu())
            Measure(game, "screen changes", LongEvening.ScreenChangesPerTour, evening => evening.TourTheScreens());
    }

    private static void Measure(Journey game, string unit, int perRound, Action<LongEvening> round)
    {
        var evening = new LongEvening(game);
        var roundsPerQuarter = (int)Math.Ceiling(Length / 4.0 / perRound);
        for (var quarter = 0; quarter <= 4; quarter++)
        {
            for (var i = 0; i < (quarter == 0 ? WarmUpRounds : roundsPerQuarter); i++)
            {
                round(evening);
                game.Render(WindowScale).Dispose();
            }

            // What is kept for tests to read would pass for growth.
            game.Log.Clear();
            game.Audio.Played.Clear();
            game.Server.ForgetRequests();
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            var label = $"{quarter * roundsPerQuarter * perRound} {unit}";
            Console.WriteLine(
                $"  {label,-22}{evening.Nodes.Count,8}{evening.Listeners,11}"
                + $"{heap / 1e6,10:F1}{Environment.WorkingSet / 1e6,12:F0}");
        }
    }
}
