namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>A pooled view that shows one table after another.</summary>
public interface ITablePoolObject
{
    int TableId { get; set; }

    void OnSetData(TableInfoModel table, long value);

    void OnDeactivate();

    void OnActivate();

    void ResetTableData();
}
