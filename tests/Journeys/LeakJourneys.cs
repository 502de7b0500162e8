using Tavrolin.Tests.Server.Tables;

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
        using var game = Journey.AtTable(Rigs.Finish());
        AssertSteady(new(game), evening => evening.WinAndLose());
    }

    // The first round makes what is made once.
    private static void AssertSteady(LongEvening evening, Action<LongEvening> round)
    {
        round(evening);
        var before = (evening.Nodes, evening.Listeners);
        round(evening);
        round(evening);
        Assert.Equal(before, (evening.Nodes, evening.Listeners));
    }
}
