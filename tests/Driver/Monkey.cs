/*
 * Drives a Journey with random input drawn from one seeded generator, and can then check that the
 * game is still playable. Play repeats Move, which types, clicks, drags, waits or pauses, while
 * FindWayToATable looks for the menu and sits down at a table. Both choose controls through the
 * shared try counts and write to one trail, which Explaining puts into the exception when anything
 * fails.
 */
using Tavrolin.Client.App.Loading;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;
using Xunit.Sdk;

namespace Tavrolin.Driver;

/// <summary>Plays without a plan. It prefers the controls that it has tried least, which takes it everywhere.</summary>
internal sealed class Monkey(Journey game, int seed)
{
    /// <summary>
    /// "onayla" is the word that confirms deleting an account; the rest are awkward input such as
    /// markup, format marks, a lone space, emoji and 400 letters.
    /// </summary>
    private static readonly string[] Words = ["onayla", "Işıl Öztürk", "<b>%s {0} '\"\\", " ", "🎁😀", "-1", new('W', 400)];
    /// <summary>
    /// Node names and captions mixed. Their order has no effect, since the choice among them goes
    /// by try counts.
    /// </summary>
    private static readonly string[] WaysOut =
    [
        "Yeniden Dene", "Anasayfaya Dön", "Tamam", "Evet", "Misafir Girişi", "Hesabımı Geri Al", "Atla", "TOPLA", "Close",
        "İptal", "Vazgeç", "Back", "BackButton",
    ];

    private readonly Dictionary<string, int> _tries = [];
    /// <summary>
    /// Never cleared, so a failure also lists the moves of earlier calls.
    /// </summary>
    private readonly List<string> _trail = [];

    /// <summary>
    /// A caller that draws from this shifts every later choice of the monkey.
    /// </summary>
    public Random Dice { get; } = new(seed);

    public HashSet<string> Visited { get; } = [];

    private ISingleScreenService Screens => game.Get<ISingleScreenService>();

    private string Place => Screens.GetTopmostName() ?? "";

    private bool IsWaiting => game.Find<LoadingMediator>().loadingPanel.Active;

    /// <summary>
    /// The name alone is not enough: the handle must be clickable too, which it is not while
    /// something covers it.
    /// </summary>
    private bool IsHome => Place == nameof(ScreenName.Menu)
        && game.Stage.Scenes.FindByName("SideMenuHandle") is { } handle
        && game.CanClick(handle);

    /// <summary>Makes so many moves; a failure lists them.</summary>
    public void Play(int moves, Action? beforeEach = null) => Explaining(() =>
    {
        for (var i = 0; i < moves; i++)
        {
            beforeEach?.Invoke();
            Move();
            game.Step(Dice.GetItems([0, 1, 5, 15, 30, 45], 1)[0]);
            // Recorded after the steps, so a screen that comes and goes within them is missed.
            Visited.Add(Place);
        }
    });

    /// <summary>
    /// Proves that there is a way on: to the menu by what the screen offers, and from there to an ordinary table.
    /// </summary>
    public void FindWayToATable() => Explaining(() =>
    {
        FindWayHome();
        // Set after the way home, which may lead through a new guest login and so change UserId.
        // The sum replaces whatever balance the play has left.
        game.Server.Run(server => server.Wallet.Set(server.Accounts.Find(game.UserId)!, Currency.Money, 20_000));
        game.Click("Hemen Oyna");
        game.WaitForScreen(ScreenName.Game);
        game.Wait(0.5);
    });

    /// <summary>
    /// Called before the action it describes, so the last line names the move that failed.
    /// </summary>
    public void Note(string what) => _trail.Add($"{game.World.Clock.GetUtcNow():mm:ss.ff} {Place}: {what}");

    private static string Caption(Node control) => control.GetInChildren<Label>()?.Text ?? "";

    private static bool IsWayOut(Node control) => WaysOut.Contains(control.Name) || WaysOut.Contains(Caption(control));

    private void FindWayHome()
    {
        // Counts from earlier play would otherwise use up the allowance of the ways out.
        _tries.Clear();
        for (var move = 0; move < 60; move++)
        {
            game.Wait(1);
            // An overlay that offers something clickable need not lift first.
            game.WaitUntil(() => !IsWaiting || Controls().Count > 0, 40, "the overlay to lift");
            if (IsHome)
            {
                // The menu must still be free two seconds later, in case something opens over it.
                game.Wait(2);
                if (IsHome) return;
            }

            var controls = Controls();
            // The allowance grows from 2 tries in moves 0 to 9 up to 7 in moves 50 to 59, so a
            // button that leads nowhere gives way to Escape and other controls.
            var waysOut = controls.FindAll(control => IsWayOut(control) && Tries(control) < 2 + move / 10);
            if (waysOut.Count > 0) Click(waysOut);
            else if (move % 2 == 0 && Place != nameof(ScreenName.Menu)) Press(Key.Escape);
            else if (controls.Count > 0) Click(controls);
        }

        Assert.Fail("There is no way back to the menu.");
    }

    private void Move()
    {
        // The first case that fits wins, and a failed guard passes the roll on: a 30 with no
        // focused field clicks a control, and with no control either presses Escape.
        switch (Dice.Next(100))
        {
            case < 50 when game.Stage.Input.Focused is not null:
                Note("types");
                game.Type(Words[Dice.Next(Words.Length)]);
                Press(Dice.Next(2) == 0 ? Key.Enter : Dice.GetItems(Enum.GetValues<Key>(), 1)[0]);
                break;
            case < 70 when Controls() is [_, ..] controls:
                Click(controls);
                break;
            case < 80:
                Press(Key.Escape);
                break;
            case < 90:
                Note("drags");
                // One drag in four holds for half a second, as RackPlayer does to lift a run of
                // tiles.
                game.Drag(Anywhere(), Anywhere(), seconds: 0.1, hold: Dice.Next(4) == 0 ? 0.5 : 0);
                break;
            case < 96:
                Note("clicks anywhere");
                game.Click(Anywhere());
                break;
            case < 98:
                Note("waits");
                game.Wait(8);
                break;
            default:
                Note("minimises");
                game.Stage.SetPaused(true);
                game.Wait(1);
                game.Stage.SetPaused(false);
                break;
        }
    }

    private List<Node> Controls() => [.. game.Stage.Scenes.ActiveNodes.Where(node => node is Control && game.CanClick(node))];

    /// <summary>
    /// Only the caption's letters count, so "Masa 12" and "Masa 13" share one entry, while the same
    /// button on another screen has its own.
    /// </summary>
    private string KeyOf(Node control) => $"{Place}/{control.Name}/{string.Concat(Caption(control).Where(char.IsLetter))}";

    private int Tries(Node control) => _tries.GetValueOrDefault(KeyOf(control));

    private void Click(List<Node> controls)
    {
        // The random part stays below 1.5, so a control can be chosen over one tried once less,
        // but never over one tried two times less.
        var control = controls.MinBy(control => Tries(control) + Dice.NextDouble() * 1.5)!;
        // Counted before the click, which may change Place and with it the key.
        _tries[KeyOf(control)] = Tries(control) + 1;
        Note($"clicks {control.Name} \"{Caption(control)}\"");
        game.Click(GameDriver.AimAt(control));
    }

    private void Press(Key key)
    {
        Note($"presses {key}");
        game.Press(key);
    }

    private Vector2 Anywhere() => new Vector2(Dice.NextSingle(), Dice.NextSingle()) * Stage.ScreenSize;

    private void Explaining(Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure)
        {
            // The seed, the visible texts and the trail go into the message; the first exception
            // is kept as the inner one.
            throw new XunitException(
                $"Monkey {seed} sees {string.Join(" | ", game.Texts)}\n{string.Join('\n', _trail)}", failure);
        }
    }
}
