namespace Tavrolin.Client.Framework.Commands;

/// <summary>Has no operations: it exists so that commands are bound at start-up.</summary>
public interface ICommandService : IService;

/// <summary>Subscribes every command that carries a <see cref="BindEventAttribute"/> to its event.</summary>
[GameService]
public sealed class CommandService : BaseService, ICommandService
{
    protected override void Initialized()
    {
        foreach (var (command, binding) in ServiceLocator.Instance.Catalog.Commands)
        {
            if (!command.IsAssignableTo(typeof(ICommand)))
                throw new InvalidOperationException($"{command.Name} must be implement ICommand.");

            Subscribe(binding.EventName, e => ((ICommand)TypeCatalog.Construct(command)).Execute(e));
        }
    }
}
