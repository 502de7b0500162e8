/*
 * Executes its members in the order they were added, without waiting between them, and counts
 * their completions to know when to report its own. Add them all before Execute: the count is
 * compared with the size of the list.
 */
using System.Collections;

namespace Tavrolin.Client.Framework.Commands;

/// <summary>Starts all its commands at once and completes when every one has; an empty group completes at once.</summary>
public sealed class CommandGroup : BaseCommand, IEnumerable<ICommand>
{
    private readonly List<(ICommand Command, IEvent? Payload)> _commands = [];
    private int _completedCommanCount;

    public void Add(ICommand command, IEvent? e = null)
    {
        command.OnComplete += OnMemberCompleted;
        _commands.Add((command, e));
    }

    public override void Execute(IEvent? e = null)
    {
        if (_commands.Count == 0)
            Completed();

        foreach (var (command, payload) in _commands)
            command.Execute(payload);
    }

    public IEnumerator<ICommand> GetEnumerator() => _commands.Select(member => member.Command).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void OnMemberCompleted(ICommand command)
    {
        // Detached first, so a member that reports its end twice is counted once.
        command.OnComplete -= OnMemberCompleted;
        // Members that finish inside Execute are counted while the loop there still runs.
        if (++_completedCommanCount == _commands.Count)
            Completed();
    }
}
