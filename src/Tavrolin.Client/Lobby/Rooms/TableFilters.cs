namespace Tavrolin.Client.Lobby.Rooms;

public enum TablePairedFilter { Paired, NotPaired, All }

public enum TableRobotFilter { Robot, NotRobot, All }

public enum TableFullnessFilter { Full, HalfFull, Empty, All }

/// <summary>Which tables quick play may choose from.</summary>
public sealed class TableFilterModel
{
    public TablePairedFilter paired = TablePairedFilter.All;

    /// <summary>-1 for any room.</summary>
    public int roomId = -1;
}
