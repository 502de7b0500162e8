/*
 * Throws from its first frame, and on every update writes a sample of each log type, a line of 520
 * characters, a warning, an error and a coloured line.
 */
namespace Tavrolin.Client.App.Debugging;

/// <summary>Attach it to any node to see every kind of line in the log.</summary>
public sealed class Tester : Behaviour
{
    protected override void OnFirstFrame() => throw new InvalidOperationException("Even regular exceptions are logged");

    protected override void OnUpdate()
    {
        foreach (var type in Enum.GetValues<DLogType>()) Debug.Log(SampleOf(type), type);
        Debug.Log(string.Concat(Enumerable.Repeat("A long line. ", 40)));
        Debug.LogWarning("Warning");
        Debug.LogError("Error");
        Debug.LogFormat("<color=green>{0}</color>", "A formatted line");
    }

    /// <summary>
    /// Types without a sample of their own get one from their name, so a new type needs no change
    /// here.
    /// </summary>
    private static string SampleOf(DLogType type) => type switch
    {
        DLogType.System => "Running on mobile",
        DLogType.Log => "Nearby enemy count: 3",
        _ => $"A sample of {type}",
    };
}
