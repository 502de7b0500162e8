/*
 * Checks how a process's descriptor limit becomes a number of connections, and how these are
 * divided between the web and game ports.
 */
using Tavrolin.Server.Hosting;

namespace Tavrolin.Tests.Server;

public sealed class DescriptorBudgetTests
{
    [Theory]
    [InlineData("an ample limit, of which at most 1,024 are kept", 20_000, 200, 0, 18_976, 500, 18_476)]
    [InlineData("a limit that what the process holds leaves little of", 400, 251, 24, 61, 30, 31)]
    [InlineData("a low limit, of which half is kept where the count is lower", 400, 100, 0, 200, 100, 100)]
    [InlineData("a limit that the count leaves nothing of", 240, 200, 48, 8, 4, 4)]
    [InlineData("a low limit with no count shown", 300, null, 0, 150, 75, 75)]
    [InlineData("an ample limit with no count shown", 20_000, null, 0, 18_976, 500, 18_476)]
    [InlineData("no limit, as on Windows", int.MaxValue, null, 0, int.MaxValue - 1_024, 500, int.MaxValue - 1_524)]
    public void TheConnectionsAreWhatTheLimitLeavesSharedBetweenThePorts(
        string limit, int descriptors, int? open, int beside, int connections, int web, int game)
    {
        // In these cases the web port gets half, rounded down, but at most 500: 61 connections are
        // split into 30 and 31, and 18,976 into 500 and 18,476.
        var budget = DescriptorBudget.Of(descriptors, open, beside);

        // Compared as one tuple, so a failure shows all three numbers beside the case's
        // description.
        var shared = (budget.Connections, budget.WebConnections, budget.GameConnections);
        Assert.True(shared == (connections, web, game), $"{limit}: {shared}");
    }
}
