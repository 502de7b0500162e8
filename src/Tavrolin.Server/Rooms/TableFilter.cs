/*
 * Narrows tables by room, pairing, bots and fullness: Admits derives the table's own value of each
 * kind and compares it with the one asked for, where All matches everything.
 */
using Tavrolin.Server.Tables;

namespace Tavrolin.Server.Rooms;

internal enum PairedFilter { Paired, Single, All }

internal enum RobotFilter { WithBots, WithoutBots, All }

internal enum FullnessFilter { Full, HalfFull, Empty, All }

/// <summary>Which tables a player asks for.</summary>
internal sealed record TableFilter(
    int RoomId, PairedFilter Paired = PairedFilter.All, RobotFilter Robot = RobotFilter.All,
    FullnessFilter Fullness = FullnessFilter.All)
{
    public bool Admits(Table table)
    {
        var paired = table.Setup.IsPaired ? PairedFilter.Paired : PairedFilter.Single;
        var robot = table.Players.Any(player => player.IsBot) ? RobotFilter.WithBots : RobotFilter.WithoutBots;
        // One free seat among players makes HalfFull, whether one player sits there or only one is
        // missing.
        var fullness = !table.Players.Any() ? FullnessFilter.Empty
            : table.Seats.Contains(null) ? FullnessFilter.HalfFull
            : FullnessFilter.Full;

        // RoomId has no wildcard: zero is compared like any id, so quick play picks a room first.
        return table.Setup.IsPublic && table.Setup.Room.Id == RoomId
            && (Paired == PairedFilter.All || Paired == paired)
            && (Robot == RobotFilter.All || Robot == robot)
            && (Fullness == FullnessFilter.All || Fullness == fullness);
    }
}
