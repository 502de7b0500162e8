/*
 * Checks the order in which chains and groups of commands start, complete and cancel. Each step
 * adds its letter to _story when it starts, and Run adds a dot when the whole command completes,
 * so one string shows the full course of events. Instant steps complete by themselves, while
 * waiting ones stay open until the test calls Completed.
 */
namespace Tavrolin.Tests.Client.Framework;

public sealed class CommandTests : IDisposable
{
    private readonly FrameworkGame _game = new();
    private string _story = "";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_chain_waits_for_each_step_and_a_second_completion_does_not_move_it()
    {
        Step first = Waiting("b"), second = Waiting("c");
        Run(new CommandChain { Instant("a"), first, second, Instant("d") });
        Assert.Equal("ab", _story);

        first.Completed();
        // Completing the same step again must not count for the second step, which would start "d"
        // too early.
        first.Completed();
        Assert.Equal("abc", _story);

        second.Completed();
        Assert.Equal("abcd.", _story);
    }

    [Fact]
    public void Conditions_are_read_when_a_step_has_its_turn()
    {
        // The condition is set while the chain runs, after the steps below were added, so a chain
        // that read it on adding would run "b" instead of "a". A condition that was not set counts
        // as false.
        var chain = new CommandChain { new Step(step => step.Chain!.SetCondition("set", true), completes: true) };
        chain.AddIf("set", Instant("a"));
        chain.AddIfNot("set", Instant("b"));
        chain.AddIf("never", Instant("c"));
        chain.AddIfNot("never", Instant("d"));
        Run(chain);

        Assert.Equal("ad.", _story);
    }

    [Fact]
    public void A_cancelled_chain_goes_no_further_even_if_its_step_completes()
    {
        // This step cancels the chain and then still completes. Neither "b" nor the final dot may
        // follow.
        var quitter = new Step(step => step.Chain!.CancelChain(), completes: true);
        var chain = new CommandChain { Instant("a"), quitter, Instant("b") };
        quitter.OnCancel += () => _story += "-step";
        chain.OnCancel += () => _story += "-chain";
        Run(chain);

        Assert.Equal("a-step-chain", _story);
    }

    [Fact]
    public void A_group_starts_all_and_completes_with_the_last()
    {
        var slow = Waiting("a");
        Run(new CommandGroup { slow, Instant("b") });
        Assert.Equal("ab", _story);

        slow.Completed();
        Assert.Equal("ab.", _story);
    }

    [Fact]
    public void Empty_chains_and_groups_complete_at_once()
    {
        Run(new CommandChain());
        Run(new CommandGroup());
        Assert.Equal("..", _story);
    }

    /// <summary>
    /// Subscribes before executing, because a command made of instant steps completes inside
    /// Execute.
    /// </summary>
    private void Run(ICommand command)
    {
        command.OnComplete += _ => _story += ".";
        command.Execute();
    }

    private Step Instant(string name) => new(_ => _story += name, completes: true);

    private Step Waiting(string name) => new(_ => _story += name, completes: false);

    private sealed class Step(Action<Step> work, bool completes) : BaseCommand
    {
        public override void Execute(IEvent? e = null)
        {
            // The work comes before the completion, since completing may start the next step at
            // once and its letter would otherwise come first.
            work(this);
            if (completes) Completed();
        }
    }
}
