using System.Collections;

namespace Tavrolin.Client.Framework.Commands;

/// <summary>
/// Runs commands one after another: <c>new CommandChain { first, { second, payload } }</c>. Steps that finish at once nest, so
/// attach handlers before executing the chain.
/// </summary>
public sealed class CommandChain : BaseCommand, IEnumerable<ICommand>
{
    private readonly List<(ICommand Command, IEvent? Payload)> _commands = [];
    private readonly Dictionary<string, bool> _conditions = [];
    private readonly Dictionary<ICommand, string> _ifConditionMap = [];
    private readonly Dictionary<ICommand, string> _ifNotConditionMap = [];
    private bool _cancelled;

    public void Add(ICommand command, IEvent? e = null)
    {
        command.SetChain(this);
        command.OnComplete += OnStepCompleted;
        _commands.Add((command, e));
    }

    /// <summary>Adds a step that is skipped unless the condition holds when its turn comes.</summary>
    public void AddIf(string conditionKey, ICommand command, IEvent? e = null)
    {
        Add(command, e);
        _ifConditionMap.Add(command, conditionKey);
    }

    /// <summary>Adds a step that is skipped if the condition holds when its turn comes.</summary>
    public void AddIfNot(string conditionKey, ICommand command, IEvent? e = null)
    {
        Add(command, e);
        _ifNotConditionMap.Add(command, conditionKey);
    }

    public void SetCondition(string key, bool value) => _conditions[key] = value;

    public bool GetCondition(string key) => _conditions.GetValueOrDefault(key);

    public override void Execute(IEvent? e = null) => RunNextStep();

    /// <summary>Stops for good at the running step: no later step starts and the chain never completes.</summary>
    public void CancelChain()
    {
        _cancelled = true;
        if (_commands.Count > 0)
            _commands[0].Command.Canceled();

        Canceled();
    }

    public IEnumerator<ICommand> GetEnumerator() => _commands.Select(step => step.Command).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void RunNextStep()
    {
        if (_commands is not [var (command, payload), ..])
            Completed();
        else if (IsSkipped(command))
            command.Completed();
        else
            command.Execute(payload);
    }

    private bool IsSkipped(ICommand command) =>
        (_ifConditionMap.TryGetValue(command, out var required) && !GetCondition(required))
        || (_ifNotConditionMap.TryGetValue(command, out var forbidden) && GetCondition(forbidden));

    private void OnStepCompleted(ICommand command)
    {
        command.OnComplete -= OnStepCompleted;
        _commands.RemoveAll(step => step.Command == command);
        if (!_cancelled)
            RunNextStep();
    }
}
