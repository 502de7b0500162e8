namespace Tavrolin.Client.Framework.Commands;

/// <summary>A command that calls <see cref="Completed"/> itself, once, whenever its work is done.</summary>
public abstract class BaseCommand : EventLayer, ICommand
{
    public delegate void CompleteAction(ICommand command);

    public delegate void CancelAction();

    public event CompleteAction? OnComplete;
    public event CancelAction? OnCancel;

    public CommandChain? Chain { get; private set; }
    public bool InChain => Chain is not null;

    public abstract void Execute(IEvent? e = null);

    public void Canceled() => OnCancel?.Invoke();

    public void Completed()
    {
        LogTrace($"{GetType().Name} command is completed.");
        OnComplete?.Invoke(this);
    }

    public void SetChain(CommandChain chain) => Chain = chain;
}

/// <summary>A <see cref="BaseCommand"/> with a typed payload; make the type nullable where there may be none.</summary>
public abstract class BaseCommand<TEvent> : BaseCommand where TEvent : IEvent?
{
    public sealed override void Execute(IEvent? e = null) => Run((TEvent)e!);

    protected abstract void Run(TEvent e);
}
