/*
 * Covers how the client leaves the foreground or ends: the back key on a popup and on the menu,
 * and minimising and restoring the window. The harness only notes a request to quit, so the tests
 * can read it from the stage and carry on.
 */
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

public class LifeCycleJourneys
{
    [Fact]
    public void The_back_key_closes_a_popup_first_and_on_the_menu_asks_before_quitting()
    {
        using var game = Journey.AtMenu();
        game.Fire(EventNames.Popup.OPEN_DELETE_ACCOUNT_POPUP);
        game.WaitToSee("Devam Et");
        game.Press(Key.Escape);
        game.WaitForMenu();

        // With the popup gone, the same key now asks about quitting. Hayır must leave no request
        // behind, and only Evet sets it.
        game.Press(Key.Escape);
        game.WaitToSee("Çıkış yapmak istediğinizden emin misiniz?");
        game.Click("Hayır");
        game.WaitForMenu();
        Assert.False(game.Stage.IsQuitRequested);

        game.Press(Key.Escape);
        game.Click("Evet");
        game.WaitUntil(() => game.Stage.IsQuitRequested);
    }

    [Fact]
    public void Minimising_and_restoring_tell_the_server_and_the_game()
    {
        using var game = Journey.AtMenu();
        var announced = game.Record(EventNames.App.SUSPEND_APP);

        foreach (var paused in (bool[])[true, false])
        {
            game.Stage.SetPaused(paused);
            game.Step(2);
        }

        // The bodies are compared as sent, so the field name, the order and the number of messages
        // all count.
        Assert.Equal(
            ["""{"suspend":true}""", """{"suspend":false}"""],
            game.Server.SocketRequests.Where(request => request.Command == Command.SuspendAwake).Select(request => request.Body));
        Assert.Equal(2, announced.Count);
    }
}
