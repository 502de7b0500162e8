using System.Text;
using Tavrolin.Server.Analytics;
using Tavrolin.Server.Chat;

namespace Tavrolin.Benchmarks.Hostile;

/// <summary>
/// Bodies just under the limits of the routes that take the largest, many at once, so that what holds the server's memory is
/// the budget of large bodies in progress and not the limit of any one.
/// </summary>
internal static class BodyBudget
{
    public const int Uploads = 48;
    public const int Deliveries = 512;
    public const int AtOnce = 128;

    /// <summary>Uploads of a chat history as large as a player may send, by one guest; nothing in them is stored.</summary>
    public static async Task<string> UploadAsync(WebDoor door)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var guest = await door.LogInAsGuestAsync(patience.Token);
        var body = Padded($$"""{"userId":"{{guest.Id}}","messages":[],"pad":""}""", ChatArchive.LargestUpload - 1);
        return await Floods.PostAsync(
            door.Http, door.Root + "/gameservice/setChatHistory.php", body, Uploads, Uploads / 4, guest.Headers);
    }

    /// <summary>Deliveries as large as the collector takes, which it refuses once it has read them.</summary>
    public static Task<string> DeliverAsync(WebDoor door) => Floods.PostAsync(
        door.Http, door.Root + "/bulk?appId=1", Padded("\"\"", Collector.LargestDelivery - 1), Deliveries, AtOnce);

    /// <summary>The JSON with its last string padded out to that many bytes.</summary>
    private static byte[] Padded(string json, int length)
    {
        var end = json.LastIndexOf('"');
        return Encoding.UTF8.GetBytes(json.Insert(end, new string('x', length - json.Length)));
    }
}
