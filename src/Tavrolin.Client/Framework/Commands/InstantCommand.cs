namespace Tavrolin.Client.Framework.Commands;

/// <summary>A command that is complete as soon as <see cref="Run"/> returns.</summary>
public abstract class InstantCommand : BaseCommand
{
    public sealed override void Execute(IEvent? e = null)
    {
        Run();
        Completed();
    }

    protected abstract void Run();
}

/// <summary>An <see cref="InstantCommand"/> with a typed payload; make the type nullable where there may be none.</summary>
public abstract class InstantCommand<TEvent> : BaseCommand where TEvent : IEvent?
{
    public sealed override void Execute(IEvent? e = null)
    {
        Run((TEvent)e!);
        Completed();
    }

    protected abstract void Run(TEvent e);
}
