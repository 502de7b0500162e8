using Tavrolin.Client.Lobby.Carousel;
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Lobby.Tournaments.Ladder;
using Tavrolin.Server.Okey;

namespace Tavrolin.Driver;

public partial class Journey
{
    /// <summary>Goes from the menu to the list of tournaments.</summary>
    public void OpenTournaments()
    {
        Click(CarouselTags.Tournaments);
        WaitToSee("Garanti Ödül");
    }

    public Node TournamentPanel(TournamentType type) => Stage.Scenes.ActiveNodes.Single(node => node.Name == $"{type}");

    /// <summary>Presses a panel's button: to join, to go on or to take the award.</summary>
    public void StartTournament(TournamentType type) => Click(TournamentPanel(type).Find("StartButton")!);

    public void WaitForLadder(int level)
    {
        WaitForScreen(ScreenName.TournamentProgress);
        WaitToSee($"{level}. Seviye Ödülü");
        Assert.NotEmpty(Visible<TournamentCountMediator>());
    }

    /// <summary>Goes from the ladder to a dealt hand against bots that never finish by themselves.</summary>
    public void PlayMatch(DealRig? deal = null)
    {
        Server.Tables.BotsFinish = false;
        if (deal is not null) Server.Tables.RigNextDeal(deal);
        Click("Oyna");
        WaitForScreen(ScreenName.GameTournament, seconds: 20);
        WaitForDeal();
    }
}
