/*
 * Gives the values of the three table filters their Turkish labels, through one extension method
 * for each enum. A value outside the enum yields an empty text instead of an exception, so a
 * member added to an enum compiles without an arm here but shows a blank label.
 */
namespace Tavrolin.Client.Lobby.Rooms;

public static class TablePairedFilterExtensions
{
    public static string GetName(this TablePairedFilter filter) => filter switch
    {
        TablePairedFilter.Paired => "Eşli",
        TablePairedFilter.NotPaired => "Tekli",
        TablePairedFilter.All => "Hepsi",
        _ => "",
    };
}

public static class TableRobotFilterExtention
{
    public static string GetFilterName(this TableRobotFilter filter) => filter switch
    {
        TableRobotFilter.Robot => "Robotlu",
        TableRobotFilter.NotRobot => "Robotsuz",
        TableRobotFilter.All => "Hepsi",
        _ => "",
    };
}

public static class FullnessExtention
{
    public static string GetFilterName(this TableFullnessFilter filter) => filter switch
    {
        TableFullnessFilter.Full => "Dolu",
        TableFullnessFilter.HalfFull => "Yarı Dolu",
        TableFullnessFilter.Empty => "Boş",
        TableFullnessFilter.All => "Hepsi",
        _ => "",
    };
}
