/*
 * Drives the loading overlay through the events of a simulated game and checks when it shows,
 * blocks clicks and goes away. Each test fires SHOW_LOADING, moves game time on with Wait and then
 * looks at what the stage displays.
 */
using Tavrolin.Client.App.Loading;
using Tavrolin.Client.Kit;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.App;

public sealed class LoadingTests : IDisposable
{
    private const string Usual = "Yükleniyor...";

    private readonly FrameworkGame _game = new(typeof(LoadingService), typeof(ShowLoadingCommand), typeof(HideLoadingCommand));

    public LoadingTests() => _game.Stage.Resources.Add(typeof(Ui).Assembly);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_overlay_blocks_clicks_and_hides_itself_after_fifteen_seconds()
    {
        var button = _game.Show(Ui.Button("Oyna"));
        _game.Events.Fire(EventNames.Loading.SHOW_LOADING);

        // The waits add up to 15.1 seconds, so the two groups of checks lie just before and just
        // after the limit.
        _game.Wait(14.9);
        Assert.True(_game.Sees(Usual));
        Assert.False(_game.CanClick(button));
        _game.Wait(0.2);
        Assert.False(_game.Sees(Usual));
        Assert.True(_game.CanClick(button));
    }

    [Fact]
    public void A_newer_overlay_outlives_the_timeout_of_an_older_one()
    {
        _game.Events.Fire(EventNames.Loading.SHOW_LOADING, new ShowLoadingEvent(Timeout: 1));
        // This overlay also has a timeout of 1, but with automatic hiding off. A timer left over
        // from the first overlay would remove it within the 2 seconds below.
        _game.Events.Fire(EventNames.Loading.SHOW_LOADING, new ShowLoadingEvent("Bekleyin", Timeout: 1, IsAutoHide: false));

        _game.Wait(2);
        Assert.Equal(["Bekleyin"], _game.Texts);
        _game.Events.Fire(EventNames.Loading.HIDE_LOADING);
        Assert.Empty(_game.Texts);
    }
}
