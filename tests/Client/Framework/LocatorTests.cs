/*
 * Exercises the service locator from start-up to lookup: the order of services and commands, lazy
 * creation, error messages, start points, restarts and singletons. Most tests build a game from
 * the small services, commands and start points nested at the end of the class, which the locator
 * makes by itself. These report through the shared Story, which the test then compares with the
 * expected order. Two further tests check the catalogue of the real client instead.
 */
using Tavrolin.Client.Framework.Views;

namespace Tavrolin.Tests.Client.Framework;

public sealed class LocatorTests
{
    /// <summary>
    /// The locator makes the nested classes, so no test can hand them a list, and they write here
    /// instead. The start point test expects it to be empty although others write to it too, so the
    /// list has to belong to the current game and not to the whole process.
    /// </summary>
    private static readonly StageLocal<List<string>> Story = new(() => []);

    [Fact]
    public void Start_up_services_come_in_the_listed_order_and_hear_an_event_before_its_command()
    {
        // The types are passed in another order than the one expected, so the order of the
        // arguments doesn't decide. Both services subscribe while they are initialized, which
        // makes the order of their entries the order of their start. The command runs after them
        // but before the listener that is added once the game is built.
        using var game = new FrameworkGame(typeof(PingCommand), typeof(PingService), typeof(AlertService));
        game.Events.Subscribe("ping", () => Story.Value.Add("later subscriber"));
        game.Events.Fire("ping");

        Assert.Equal(["AlertService", "PingService", "command", "later subscriber"], Story.Value);
    }

    [Fact]
    public void Every_service_of_the_client_has_a_place_in_the_order() =>
        Assert.DoesNotContain(TypeCatalog.Client.Services, service => ServiceOrder.RankOf(service.Class) == int.MaxValue);

    [Fact]
    public void No_event_of_the_client_is_bound_to_two_commands() =>
        Assert.Distinct(TypeCatalog.Client.Commands.Select(command => command.Marker.EventName));

    [Fact]
    public void Lazy_services_are_made_on_request_once_and_may_fetch_each_other()
    {
        using var game = new FrameworkGame(typeof(Hen), typeof(Egg));
        // Egg is declared without an id and so answers to any. Asking whether it exists must not
        // make it, hence the search for its node, which still finds nothing.
        Assert.True(game.Services.HasService<IEgg>("any id"));
        Assert.Null(game.Stage.Scenes.FindByName(nameof(Egg)));

        // Hen asks for Egg in Initialized, and Egg asks for Hen in its own. This ends only because
        // an instance can already be found before its Initialized runs; otherwise the two would
        // make each other without end. Hen is found without an id although it is declared with
        // "brown".
        var hen = game.Get<IHen>();

        Assert.Same(hen, hen.Egg!.Hen);
        Assert.Same(hen.Egg, game.Stage.Scenes.FindByName(nameof(Egg))!.Get<IEgg>());
    }

    [Fact]
    public void Misuse_is_named()
    {
        using var game = new FrameworkGame(typeof(Hen), typeof(Selfish));

        Assert.Equal("Use interface on service. Tried to get service for Hen", MessageOf(() => game.Get<Hen>()));
        Assert.Equal(
            "\"red\" service id is not configured for IHen. (Add GameService Attribute with id: red)",
            MessageOf(() => game.Services.GetService<IHen>("red")));
        // Selfish is the IFirst that its own constructor asks for. Unlike Hen and Egg, it has no
        // finished instance to hand out at that point, so the locator has to refuse.
        Assert.Contains("its own constructor", MessageOf(() => game.Get<IFirst>()), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(typeof(NoContract), "NoContract must be implements interface which derived from IService.")]
    [InlineData(typeof(NoCommand), "NoCommand must be implement ICommand.")]
    public void A_wrongly_marked_class_stops_start_up(Type type, string message)
    {
        // FrameworkGame would load the locator in its constructor, so a plain driver comes first
        // and only the loading runs inside the checked call.
        using var game = new GameDriver();
        Assert.Equal(message, MessageOf(() => InitServiceLocator.LoadMain(TypeCatalog.Framework.With(type))));
    }

    [Fact]
    public void The_start_point_is_made_once_on_the_first_frame()
    {
        using var game = new FrameworkGame(typeof(Start));
        // Loading alone must not make the start point; the first step does, and later steps must
        // not repeat it.
        Assert.Empty(Story.Value);
        game.Step();
        Assert.Equal(["start"], Story.Value);
        game.Step(2);
        Assert.Single(Story.Value);
    }

    [Fact]
    public void A_game_that_is_started_again_has_fresh_services_and_its_saved_values()
    {
        using var folder = new TempFolder();
        var world = new SteppedWorld();
        var runs = new List<(IPersistenceService Store, int Starts)>();
        // Both runs share the world and the folder, and the first game is disposed before the
        // second begins. Run 0 finds no value, counts from 0 and saves 1; run 1 reads that 1 and
        // saves 2. The count is read while its game is alive, and the store is kept only to
        // compare identities.
        for (var run = 0; run < 2; run++)
        {
            using var game = new GameDriver(world, FakeDevice.Create(world.Clock, folder.Path));
            var store = InitServiceLocator.LoadMain(TypeCatalog.Framework).GetService<IPersistenceService>();
            store.SaveData("starts", store.GetInt("starts") + 1);
            runs.Add((store, store.GetInt("starts")));
        }

        Assert.NotSame(runs[0].Store, runs[1].Store);
        Assert.Equal(2, runs[1].Starts);
    }

    [Fact]
    public void A_second_singleton_destroys_itself_and_the_first_outlives_its_scene()
    {
        using var game = new FrameworkGame();
        Lonely first = new(), second = new();
        // Both singletons stand in the same scene, so unloading it would take the first along if
        // it were still tied to the scene.
        game.Stage.Scenes.Add("Scene", new Node().With(new Node().With(first), new Node().With(second)));
        game.Step();
        Assert.True(second.IsDestroyed);

        game.Stage.Scenes.Unload("Scene");
        game.Step();
        Assert.Same(first, Lonely.Instance);
    }

    /// <summary>
    /// Assert.Throws accepts exactly InvalidOperationException; a derived type would fail the test.
    /// </summary>
    private static string MessageOf(Action misuse) => Assert.Throws<InvalidOperationException>(misuse).Message;

    private interface IFirst : IService;

    private interface ISecond : IService;

    private interface IHen : IService
    {
        IEgg? Egg { get; }
    }

    private interface IEgg : IService
    {
        IHen? Hen { get; }
    }

    private abstract class Listening : BaseService
    {
        /// <summary>
        /// GetType gives the derived class, so each service reports its own name through this one
        /// handler.
        /// </summary>
        protected override void Initialized() => Subscribe("ping", () => Story.Value.Add(GetType().Name));
    }

    [GameService]
    private sealed class AlertService : Listening, IFirst;

    [GameService]
    private sealed class PingService : Listening, ISecond;

    [BindEvent("ping")]
    private sealed class PingCommand : InstantCommand
    {
        protected override void Run() => Story.Value.Add("command");
    }

    [GameService(nonLazy: false, id: "brown")]
    private sealed class Hen : BaseService, IHen
    {
        public IEgg? Egg { get; private set; }

        protected override void Initialized() => Egg = GetService<IEgg>();
    }

    [GameService(nonLazy: false, isSceneComponent: true)]
    private sealed class Egg : MonoBaseService, IEgg
    {
        public IHen? Hen { get; private set; }

        protected override void Initialized() => Hen = GetService<IHen>();
    }

    [GameService(nonLazy: false)]
    private sealed class Selfish : BaseService, IFirst
    {
        public Selfish() => GetService<IFirst>();
    }

    [GameService]
    private sealed class NoContract : BaseService;

    [BindEvent("ping")]
    private sealed class NoCommand;

    [StartPoint]
    private sealed class Start
    {
        public Start() => Story.Value.Add("start");
    }

    private sealed class Lonely : GenericSingletonClass<Lonely>;
}
