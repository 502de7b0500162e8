/*
 * Opens a gap between an action and its effect, by delaying a server answer or by firing two
 * events in a row, and checks that the client stays usable and takes nothing twice. xUnit makes a
 * new instance for each test, so the journey in the field is fresh each time and is disposed of
 * afterwards. It starts before the login, and a test that needs the menu goes there itself.
 */
using Tavrolin.Client.Lobby.Carousel;
using Tavrolin.Client.Social.PrivateChat;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

/// <summary>A second click comes before the first has had its effect.</summary>
public sealed class HastyClickJourneys : IDisposable
{
    private readonly Journey _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(CarouselTags.Tournaments, Command.ChangeUserServerType, CarouselTags.QuickPlay, ScreenName.Tournament)]
    [InlineData(CarouselTags.QuickPlay, Command.EnterTable, CarouselTags.Rooms, ScreenName.Game)]
    public void No_other_card_is_in_reach_until_the_first_ones_screen_is_there(
        string first, Command request, string second, ScreenName screen)
    {
        _game.GoTo(ScreenName.Menu);
        // The half second keeps the first card's request unanswered while the loop below tries the
        // second card frame by frame.
        _game.Server.Disturb(request, Fault.Delay(TimeSpan.FromSeconds(0.5)), times: 1);
        _game.Click(first);

        // The card is looked up anew after every step, so the loop ends when the menu's cards have
        // left the scene.
        while (_game.Stage.Scenes.FindByName(second) is { } card)
        {
            Assert.False(_game.CanClick(card));
            _game.Step();
        }

        _game.WaitForScreen(screen);
    }

    [Fact]
    public void A_card_under_the_windows_black_bars_takes_no_click()
    {
        _game.GoTo(ScreenName.Menu);
        var outermost = _game.Stage.Scenes.FindByName(CarouselTags.Shop)!.WorldBounds;
        Assert.True(outermost.Left < -10);
        // The point lies 10 inside the card but still left of zero: with a left edge of -50 it is
        // at -40.
        Assert.Null(_game.Stage.HitTest(outermost.Centre with { X = outermost.Left + 10 }));
    }

    [Fact]
    public void No_second_login_can_begin_while_the_game_server_is_slow_to_answer_the_first()
    {
        _game.Server.Disturb(Command.Login, Fault.Delay(TimeSpan.FromSeconds(3)), times: 1);
        _game.Click("Misafir Girişi");
        // Two of the three seconds pass, so the first login is still open when the other button is
        // tried.
        _game.Wait(2);

        Assert.False(_game.CanClick(_game.Visible<Label>().Single(label => label.Text == "Facebook ile Giriş")));
        _game.WaitForMenu();
    }

    [Fact]
    public void The_menu_comes_back_after_a_popup_that_gave_way_before_its_first_frame()
    {
        _game.GoTo(ScreenName.Menu);
        _game.Click(CarouselTags.Friends);
        _game.Wait(1);
        _game.Press(Key.Escape);
        _game.WaitForMenu();

        // The second popup is asked for before the first has had a frame, and one press of Escape
        // must still lead back to the menu.
        _game.Fire(EventNames.Popup.OPEN_PRIVATE_CHAT_POPUP, new PrivateChatParam());
        _game.Fire(EventNames.Popup.OPEN_QUICKPLAYOPTION_PANEL);
        _game.Wait(1);
        _game.Press(Key.Escape);

        _game.WaitForMenu();
    }
}
