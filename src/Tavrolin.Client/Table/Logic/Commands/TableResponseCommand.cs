using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Commands;

/// <summary>A message that concerns the table session.</summary>
internal abstract class TableResponseCommand<TModel> : SocketResponseCommand<TModel> where TModel : class
{
    protected IGameTableService Table => GetService<IGameTableService>();
}
