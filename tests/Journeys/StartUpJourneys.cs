namespace Tavrolin.Tests.Journeys;

public class StartUpJourneys
{
    [Fact]
    public void A_guest_reaches_the_menu()
    {
        using var game = Journey.AtMenu();
        game.Picture("StartMenu");
    }
}
