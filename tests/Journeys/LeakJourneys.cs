/*
 * Repeats the same round of screens or hands and checks that the client holds no more nodes or
 * listeners afterwards. AssertSteady counts after a first round and again after two more, so a
 * leak of one node per round shows up twice.
 */
namespace Tavrolin.Tests.Journeys;

/// <summary>The short form of the growth benchmark.</summary>
public sealed class LeakJourneys
{
    [Fact]
    public void Changing_screens_leaves_no_nodes_or_listeners_behind()
    {
        using var game = Journey.AtMenu();
        AssertSteady(new(game), evening => evening.TourTheScreens());
    }

    [Fact]
    public void Playing_hands_leaves_no_nodes_or_listeners_behind()
    {
        using var game = LongEvening.AtTable();
        AssertSteady(new(game), evening => evening.WinAndLose());
    }

    // The first round makes what is made once.
    private static void AssertSteady(LongEvening evening, Action<LongEvening> round)
    {
        round(evening);
        var (nodes, listeners) = (Census(evening), evening.Listeners);
        round(evening);
        round(evening);

        // This list serves only the failure message. The check compares totals, so one kind may
        // grow if another shrinks by as much.
        var grown = Census(evening).Where(kind => kind.Value > nodes.GetValueOrDefault(kind.Key));
        Assert.True(evening.Nodes.Count <= nodes.Values.Sum(), $"More nodes: {string.Join(", ", grown)}");
        Assert.Equal(listeners, evening.Listeners);
    }

    /// <summary>
    /// The parent's name is part of the key so that nodes of the same name in different places are
    /// counted apart.
    /// </summary>
    private static Dictionary<string, int> Census(LongEvening evening) =>
        evening.Nodes.CountBy(node => $"{node.Parent?.Name}/{node.Name}").ToDictionary();
}
