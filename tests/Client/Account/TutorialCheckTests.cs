/*
 * Checks the two start-up steps that can hold the chain back for a tutorial. Each test runs a
 * command through SessionJourney, whose delegate tells whether the chain has ended, and fires the
 * events that the tutorial's screens would send. Without a stored flag, or away from the login
 * screen, the step ends at once.
 */
using Tavrolin.Client.Account.Tutorial;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Client.Account;

public sealed class TutorialCheckTests : IDisposable
{
    private readonly SessionJourney _game = new SessionJourney().Prepared();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void StartUpWaitsForTheTutorialAndThenGoesOnWithoutTheMenu()
    {
        Assert.True(_game.Run(new CheckTutorialCommand())());
        var (tutorials, menus) = (_game.Record("screenOpenTutorialScreen"), _game.Record("screenOpenMenuScreen"));
        _game.Store.SaveData(PersistenceKeys.Tutorial.Show, true);

        var isDone = _game.Run(new CheckTutorialCommand());
        _game.WaitUntil(() => tutorials.Count == 1);
        _game.Pretend(ScreenName.Tutorial);
        // The check has logged the player in by itself, yet the chain still waits for the tutorial
        // to finish.
        Assert.Equal((false, true), (isDone(), _game.Session.IsLoggedIn()));

        // Handing back the action that opened the tutorial continues the chain without a menu.
        // Finishing with "SettingPage" opens the menu instead.
        _game.Fire("tutorialFinish", new FinishTutorialRequestModel { action = ((TutorialParam)tutorials[0]!).FromOpen });
        Assert.Equal((true, 0), (isDone(), menus.Count));
        _game.Fire("tutorialFinish", new FinishTutorialRequestModel { action = "SettingPage" });
        Assert.Single(menus);
    }

    /// <summary>
    /// A refused login and an answer that names no tutorial both end the check, and the server is
    /// told "finish" once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutADueTutorialTheCheckEndsAndTellsTheServer(bool fails)
    {
        _game.Store.SaveData(PersistenceKeys.Tutorial.Show, true);
        _game.Server.Disturb(
            SessionJourney.LoginPath, fails ? Fault.Refuse() : Fault.Answer(new { UserInfo = new { Id = "7" } }));

        _game.WaitUntil(_game.Run(new CheckTutorialCommand()));
        _game.Step(3);

        Assert.Equal("finish", Assert.Single(_game.Calls("tutorialUnity.php")).Query("action"));
    }

    [Fact]
    public void OnTheLoginScreenTheChainWaitsForTheFirstTable()
    {
        Assert.True(_game.Run(new CheckFirstPlayCommand())());
        Assert.False(_game.Get<ITutorialService>().IsFirstPlay);
        var offers = _game.Record("tutorialShowFirstPlayButton");
        _game.Pretend(ScreenName.Login);

        var isDone = _game.Run(new CheckFirstPlayCommand());
        // A table entered before the button is clicked must not end the chain; only the one
        // entered after the click does.
        _game.Fire("SocketResponseENTER_TABLE");
        _game.Fire("tutorialFirstPlayClicked");
        Assert.Equal((false, 1, true), (isDone(), offers.Count, _game.Get<ITutorialService>().IsFirstPlay));

        _game.Fire("SocketResponseENTER_TABLE");
        Assert.True(isDone());
    }
}
