/*
 * Checks which scenes the single screen service keeps, destroys and loads, and in which order it
 * tells their mediators. The constructor registers two screens that share the Header scene and two
 * popups, opens Rules and drops the story of that first load. Each mediator writes its steps to
 * the shared story, and the loaded event adds a last entry. Settle waits until the work is done,
 * then returns and clears the story, while Loaded shows the scenes that are left.
 */
using Tavrolin.Client.Framework.Views;

namespace Tavrolin.Tests.Client.Framework;

public sealed class ScreenTests : IDisposable
{
    private readonly FrameworkGame _game = new();
    private readonly List<string> _story = [];
    private readonly ISingleScreenService _screens;

    public ScreenTests()
    {
        foreach (var name in (string[])["Header", "Rules", "Awards", "Shop", "Profile"])
            _game.Stage.Resources.AddScene(name, BuildScene);

        _screens = _game.Get<ISingleScreenService>();
        _screens.RegisterScreen(new("Rules", [new("Header"), new("Rules")]));
        _screens.RegisterScreen(new("Awards", [new("Header"), new("Awards")]));
        _screens.RegisterPopup(new("Shop", [new("Shop")]));
        _screens.RegisterPopup(new("Profile", [new("Profile")]));
        _game.Events.Subscribe<ScreenLoadedEvent>(FrameworkEventNames.ScreenLoaded, e => _story.Add($"loaded {e.ScreenName}"));
        _screens.OpenScreen("Rules");
        Settle();
    }

    /// <summary>
    /// Names come in loading order, so a scene that stays keeps its place before newer ones.
    /// </summary>
    private string Loaded => string.Join(' ', _game.Stage.Scenes.Loaded.Select(scene => scene.Name));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_shared_scene_stays_and_gets_the_new_parameter()
    {
        // Parameters are keyed by scene name, so only Header gets "tabs". Header belongs to both
        // screens and is told that it stays; the old scene goes before the new one is made, and
        // the loaded event comes after both have appeared.
        _screens.OpenScreen("Awards", new Dictionary<string, IParam?> { ["Header"] = new Param("tabs") });

        Assert.Equal("Header stays, Rules goes, new Awards, Header appears tabs, Awards appears, loaded Awards", Settle());
        Assert.Equal("Header Awards", Loaded);
        Assert.Equal(("Awards", "Rules"), (_screens.GetActiveScreen()!.Name, _screens.GetPreviousScreen()!.Name));
    }

    [Fact]
    public void The_active_screen_opens_again_inside_the_call()
    {
        _screens.OpenScreen("Rules");
        // Reads the story without Settle, so not a single frame has passed. No entry says "new",
        // as both scenes are reused.
        Assert.Equal(["Header stays", "Rules stays", "Header appears", "Rules appears", "loaded Rules"], _story);
    }

    [Fact]
    public void Requests_during_a_load_wait_and_popups_go_first()
    {
        // This load is still under way when the next two requests arrive, so they wait. The popup
        // was asked for last but is served before the Rules screen, which would have closed it but
        // for closePopup: false.
        _screens.OpenScreen("Awards");
        _screens.OpenScreen("Rules", closePopup: false);
        _screens.OpenPopup("Shop", new Param("gold"));

        Assert.Contains(
            "loaded Awards, new Shop, Shop appears gold, Header stays, Awards goes", Settle(), StringComparison.Ordinal);
        Assert.Equal("Header Shop Rules", Loaded);
    }

    [Fact]
    public void A_popup_replaces_the_open_one_after_a_pause_in_which_it_cannot_be_closed()
    {
        _screens.OpenPopup("Shop");
        Settle();
        // With this flag the request is dropped while another popup is open; it isn't kept for
        // later, as the next line shows.
        _screens.OpenPopup("Profile", dontCloseOnNewPopup: true);
        Assert.Empty(Settle());

        _screens.OpenPopup("Profile");
        // After 0.15 seconds Shop is gone and Profile isn't loaded yet. A close request in this
        // gap must not cancel the popup on its way, and Profile still appears.
        _game.Wait(0.15);
        Assert.Equal("Header Rules", Loaded);
        _screens.ClosePopup();

        Assert.Equal("Shop goes, new Profile, Profile appears", Settle());
        Assert.Equal("Profile", _screens.GetActivePopup()!.Name);
    }

    [Fact]
    public void A_new_screen_closes_only_the_top_of_stacked_popups()
    {
        _screens.OpenPopup("Shop");
        _screens.OpenPopup("Profile", isStackable: true);
        Settle();
        // Profile lies on top and is closed, while Shop below it survives the change of screen.
        _screens.OpenScreen("Awards");
        Settle();

        Assert.Equal("Header Shop Awards", Loaded);
    }

    [Fact]
    public void A_popup_closed_and_opened_in_one_frame_is_loaded_afresh()
    {
        _screens.OpenPopup("Shop");
        Settle();
        // No frame passes between closing and opening, yet the old scene must not be reused: it
        // goes, and a new one is made.
        _screens.ClosePopup();
        _screens.OpenPopup("Shop");

        Assert.Equal("Shop goes, new Shop, Shop appears", Settle());
        Assert.Equal("Header Rules Shop", Loaded);
    }

    [Fact]
    public void An_unknown_name_is_refused_and_changes_nothing()
    {
        // Screens and popups are registered apart, so a popup's name is unknown as a screen and
        // the other way round.
        Assert.Equal(
            "Shop named screen is not registered in Screen Service",
            Assert.Throws<InvalidOperationException>(() => _screens.OpenScreen("Shop")).Message);
        Assert.Equal(
            "Rules named popup is not registered in Screen Service",
            Assert.Throws<InvalidOperationException>(() => _screens.OpenPopup("Rules")).Message);
        Assert.Empty(Settle());
    }

    [Fact]
    public void An_appeared_scene_is_shown_clear_of_the_status_bar()
    {
        var mediator = _game.Stage.Scenes.Find<Mediator>()!;

        // The scene is built with its canvas hidden, so only its appearance can have made it
        // active. The container is built to fill the canvas, and its height of 1112 is what
        // remains beside the status bar.
        Assert.True(mediator.GetCanvas()!.IsActiveInTree);
        Assert.Equal(new Vector2(2048, 1112), mediator.safeAreaContainer!.WorldBounds.Size);
        Assert.True(_game.Stage.Device.KeepsDisplayAwake);
    }

    private string Settle()
    {
        // Half a second must outlast a load and the pause between two popups; a longer pause would
        // leave entries to the next call.
        _game.Wait(0.5);
        var story = string.Join(", ", _story);
        _story.Clear();
        return story;
    }

    /// <summary>
    /// The first With hands out the canvas and the content, so it has to come before the one that
    /// builds the mediator from them.
    /// </summary>
    private Node BuildScene() => new Node().Fill()
        .With(new Canvas(Layer.Screen).Hidden().As(out var canvas).With(new Node().Fill().As(out var content)))
        .With(new Mediator(_story) { screenCanvas = canvas, safeAreaContainer = content });

    private sealed record Param(string Text) : IParam;

    private sealed class Mediator(List<string> story) : SingleSceneMediator
    {
        public override void Initialize() => story.Add($"new {Node.Scene!.Name}");

        public override void WillAppear(SceneData data, IParam? param)
        {
            // A missing parameter, or one of another type, gives an empty text, and TrimEnd then
            // takes away the space left behind "appears".
            story.Add($"{data.SceneName} appears {(param as Param)?.Text}".TrimEnd());
            base.WillAppear(data, param);
        }

        public override void WillDisappear(bool willDestroy) =>
            story.Add($"{SceneData!.SceneName} {(willDestroy ? "goes" : "stays")}");
    }
}
