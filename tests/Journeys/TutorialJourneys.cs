/*
 * Plays the tutorial hand, opened from the settings or shown at start-up, and checks its steps,
 * its closing event and the tracking lines it logs. OpenFromSettings brings a game to the first
 * view, Play carries out one step by dragging the tile asked for, and Current finds the step being
 * shown. Logging has to be enabled before the actions whose lines Attributions is to read.
 */
using System.Text.RegularExpressions;
using Tavrolin.Client.Account.Tutorial;
using Tavrolin.Client.Account.Tutorial.Screen;
using Tavrolin.Server.Testing;
using static Tavrolin.Client.Account.Tutorial.Screen.TutorialViewController;

namespace Tavrolin.Tests.Journeys;

public sealed class TutorialJourneys
{
    [Fact]
    public void The_hand_plays_through_from_the_settings()
    {
        using var game = OpenFromSettings();
        var closings = game.Record(EventNames.Tutorial.TUTORIAL_FINISH);
        // A click this soon after the opening must not move the tutorial on, so the first step
        // still stands. In the next test the same click comes after a pause and does the work of
        // "Başla".
        game.Click(Vector2.One);
        game.Wait(0.6);
        Assert.Equal(TutorialStep.Step1, Current(game).step);
        game.Picture("Tutorial");

        game.Click("Başla");
        game.Wait(0.3);
        game.Picture("TutorialOkey");
        game.Click("Devam");
        Play(game, TutorialStep.Step3, "TutorialTake");
        Play(game, TutorialStep.Step4, "TutorialThrow");
        // Steps 5 to 7 ask nothing of the player and run by themselves. The pile falls from 48 to
        // 45 by step 8, and the player's own draw makes it 44.
        Play(game, TutorialStep.Step8, "TutorialDraw", pile: "45");
        Play(game, TutorialStep.Step9, "TutorialArrange", pile: "44");
        Play(game, TutorialStep.Step10, "TutorialFinish", pile: "44");
        game.Wait(0.6);
        game.Picture("TutorialWon");

        var rack = game.Visible<TutorialTileView>().Where(tile => tile.Node.IsDescendantOf(Current(game).Node.Find("Rack")!));
        // The numbers are compared in node order, so a tile in the wrong place on the rack fails
        // as well as a wrong tile.
        Assert.Equal("3 4 5 6 11 11 11 6 7 8 7 8 5 10", string.Join(' ', rack.Select(tile => tile.number)));

        game.Click("Oyuna Geç");
        game.WaitForMenu();
        Assert.Equal("SettingPage", Assert.IsType<FinishTutorialRequestModel>(Assert.Single(closings)).action);
        Assert.Equal(["screen", "completed"], Attributions(game));
    }

    [Fact]
    public void Only_the_asked_tile_moves_and_it_may_be_let_go_anywhere()
    {
        using var game = OpenFromSettings();
        game.Wait(0.6);
        game.Click(Vector2.One);
        game.Click("Devam");
        game.WaitUntil(() => Current(game).step == TutorialStep.Step3);

        // The lookup is filled at once, so both positions date from before the first drag.
        // Dragging a fixed tile must leave the step as it was.
        var tiles = game.Visible<TutorialTileView>().ToLookup(tile => tile.isDragable, tile => tile.Node.WorldPosition);
        game.Drag(tiles[false].Last(), Vector2.One);
        Assert.Equal(TutorialStep.Step3, Current(game).step);
        game.Drag(tiles[true].Single(), Vector2.One);
        Assert.Equal(TutorialStep.Step4, Current(game).step);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_start_up_the_login_goes_on_after_a_skip(bool isKnown)
    {
        using var game = isKnown ? Journey.AtMenu() : new Journey();
        game.Get<IPersistenceService>().SaveData(PersistenceKeys.Tutorial.Show, true);
        // The flag is read at start-up, so a known player has to start again to meet the tutorial.
        if (isKnown) game.Restart();
        game.WaitToSee("Başla");
        game.Wait(1);
        game.Click("Başla");
        game.Click("Devam");

        // The left player's tile is in the air, and its landing must not wake the tutorial under a slow login.
        game.Server.Disturb("mobileLogin.php", Fault.Delay(TimeSpan.FromSeconds(2)), times: 1);
        var machine = game.Find<TutorialViewController>().stateMachine;
        // Logging starts only here, so the opening of the tutorial is left out and "skip" is the
        // only entry expected.
        game.Device.Log.Enabled = true;
        game.Click("Atla");
        game.Wait(1);
        Assert.Null(machine.Current);
        Assert.Equal(["skip"], Attributions(game));

        if (isKnown)
        {
            game.WaitForMenu();
            return;
        }

        game.Click("Misafir Girişi");
        game.WaitToSee("Hazırsın!");
    }

    private static Journey OpenFromSettings()
    {
        var game = Journey.AtMenu();
        game.Device.Log.Enabled = true;
        game.OpenSettings();
        game.Click("Öğren");
        game.WaitToSee("Başla");
        return game;
    }

    /// <summary>
    /// Gives the tracked names in log order: a line with "adjust_tutorial_skip" yields "skip".
    /// </summary>
    private static IEnumerable<string> Attributions(Journey game) =>
        game.Log.SelectMany(line => Regex.Matches(line, @"adjust_tutorial_(\w+)")).Select(match => match.Groups[1].Value);

    private static TutorialSteps Current(Journey game) => game.Find<TutorialSteps>();

    /// <summary>
    /// Waits for the step, checks the pile before the move, then drags the tile to its own target.
    /// Single fails unless exactly one tile can be dragged. The result of the move is left for the
    /// next call to check.
    /// </summary>
    private static void Play(Journey game, TutorialStep step, string picture, string pile = "48")
    {
        game.WaitUntil(() => Current(game).step == step);
        game.Wait(0.8);
        game.Picture(picture);
        Assert.Equal(pile, Current(game).middleTileCount.Text);

        var tile = game.Visible<TutorialTileView>().Single(tile => tile.isDragable);
        game.Drag(tile.Node, tile.targetTransform!);
    }
}
