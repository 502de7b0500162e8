/*
 * Builds the real table board in a test stage with four seats around it and runs the game's
 * systems, so that a test can act as the server and then look at the screen. Deal, Draws and
 * Throws shape a message body and pass it to Answer, which delivers it and lets the systems run;
 * Ask raises a request on an entity instead. Results are read by tile id or slot index, and Rack
 * checks that tiles, slots and views agree before it returns text to compare.
 */
using Tavrolin.Client.Framework.Views;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Table.Logic;
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;
using Tavrolin.Client.Table.Screen.Board;
using Tavrolin.Ecs;
using static Tavrolin.Client.Table.Model.PlayerSide;

namespace Tavrolin.Tests.Client.Table;

/// <summary>The real board and its systems between four bare seats. The test plays the server.</summary>
internal sealed class BoardJourney : BareTableJourney
{
    /// <summary>Makes the black sixes the okeys.</summary>
    public const string Indicator = "0_1_5";

    /// <summary>
    /// The seats are registered and filled, and the status is set, before Show puts the tree on the
    /// stage, so the systems start with the whole table in place.
    /// </summary>
    public BoardJourney()
    {
        Stage.MakeCurrent();
        Board = TableBoard.Build();
        var seats = new Node().Tagged(PlayerSeatsListener.Tag).With(
            new Node().At(0, -130).With(Board.AreasOf(DOWN_PLAYER)),
            new Node().At(0, 480).With(Board.AreasOf(UP_PLAYER)),
            new Node().At(850, 150).With(Board.AreasOf(RIGHT_PLAYER)),
            new Node().At(-850, 150).With(Board.AreasOf(LEFT_PLAYER)));
        Game.ReplacePlayersSeat(seats);
        foreach (var side in new[] { DOWN_PLAYER, UP_PLAYER, RIGHT_PLAYER, LEFT_PLAYER })
            Seat(side, isMe: side == DOWN_PLAYER);

        Table.SetGameStatus(GameStatus.NOTSTARTED);
        Show(new Node("Table").Fill().With(Ui.FeltBackground(), Board.Surface, seats, Board.Rack).With(new Systems()));
    }

    public TableBoard Board { get; }

    public GameEntity Match => Game.gameEntity!;

    public GameEntity Pile => Game.middleTileAreaEntity!;

    public GameEntity Tile(string id) => Game.GetEntityWithTile(id)!;

    public Node View(string id) => Tile(id).view.value.gameObject;

    /// <summary>
    /// Besides places in the rack, tests use 24, where the indicator is shown, and 29, where
    /// middleTile rests.
    /// </summary>
    public Vector2 SlotPosition(int index) => Game.SlotAt(index)!.position.value;

    /// <param name="hand">Ids with blanks between them.</param>
    /// <param name="turn">Who throws first.</param>
    /// <param name="indicator">The indicator's id.</param>
    public void Deal(string hand, PlayerSide turn = DOWN_PLAYER, string indicator = Indicator) => Answer(
        CommandType.START_GAME,
        new { sideHand = hand.Split(' '), nextTurn = turn, indicator, remainingCardsCount = 48, time = 30 });

    public void Draws(PlayerSide side, string cardId, bool fromDeck = true, bool autoplay = false) =>
        Answer(CommandType.GET_CARD_FROM_DECK, new { side, cardId, fromDeck, autoplay, remainingCardsCount = 47 });

    public void Throws(PlayerSide side, string cardId, PlayerSide nextTurn, bool autoplay = false) =>
        Answer(CommandType.SEND_USER_ACTION, new { side, cardId, nextTurn, autoplay, time = 30 });

    public void Answer(CommandType code, object body)
    {
        Receive(code, body);
        // Receive only delivers the message; these steps let the systems act on it. A test of
        // messages that arrive together calls Receive directly and steps later.
        Step(2);
    }

    /// <summary>Raises a request on an entity of its own, as the screen's buttons do.</summary>
    public void Ask(Action<GameEntity> mark)
    {
        var request = Game.CreateEntity();
        request.isCleanup = true;
        mark(request);
        Step();
    }

    /// <summary>The rack as "slot:id" from the upper left, after checking that the views and the slots agree with it.</summary>
    public string Rack()
    {
        var hand = Game.GetGroup(GameMatcher.TileInHand).OrderBy(tile => tile.index.value).ToList();
        var full = Enumerable.Range(0, RackSlots.Count).Where(index => Game.SlotAt(index)!.isSlotFull);
        // Both sides run in ascending order and the range yields an index once, so a shared slot,
        // a slot wrongly marked full and a full slot without its tile all fail here.
        Assert.Equal(hand.Select(tile => tile.index.value), full);
        Assert.All(hand, tile => AssertShownAt(tile.tile.Id, SlotPosition(tile.index.value)));
        return string.Join(' ', hand.Select(tile => $"{tile.index.value}:{tile.tile.Id}"));
    }

    /// <summary>
    /// The scale must be exactly one, so a tile still shrinking or growing counts as not shown,
    /// even under a canvas.
    /// </summary>
    public bool Shows(string id) => View(id).GetInParents<Canvas>() is not null && View(id).Scale == Vector2.One;

    public void AssertShownAt(string id, Vector2 position)
    {
        Assert.True(Shows(id), $"{id} is out of sight");
        var actual = View(id).WorldPosition;
        Assert.True(Vector2.Distance(position, actual) < 0.01f, $"{id} is at {actual}, not {position}");
    }

    public void AssertOnTopOf(Node place, string id)
    {
        AssertShownAt(id, place.WorldPosition);
        // The last child counts as the top one, so a tile lying under a later discard fails.
        Assert.Same(View(id), place.Children[^1]);
    }

    private sealed class Systems : BaseMediator
    {
        private Feature _systems = null!;

        protected override void OnCreated()
        {
            var all = new GameFeatures(Contexts.sharedInstance, this, Node.Scene!).Systems;
            // Systems from the Players namespaces are left out, since the seats here are bare
            // nodes.
            _systems = new([.. all.Where(system => !system.GetType().Namespace!.Contains(".Players", StringComparison.Ordinal))]);
            _systems.Initialize();
        }

        protected override void OnUpdate() => _systems.Execute();
    }
}
