namespace Tavrolin.Client.Framework.Commands;

/// <summary>One piece of work, done once, that reports its end.</summary>
public interface ICommand
{
    event BaseCommand.CompleteAction? OnComplete;

    void Execute(IEvent? e = null);

    void Canceled();

    void Completed();

    void SetChain(CommandChain chain);
}
