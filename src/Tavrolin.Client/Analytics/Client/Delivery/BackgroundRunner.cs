/*
 * Queues one delivery run on the worker per call; the repeating is left to the caller.
 */
namespace Tavrolin.Client.Analytics.Client.Delivery;

/// <summary>Starts the timed delivery runs.</summary>
internal static class BackgroundRunner
{
    /// <summary>Seconds between two runs.</summary>
    public const int BackgroundSubmissionWaitTime = 10;

    public static void StartWork(DeliveryClient client) => AnalyticsWorker.Instance.Run(() => DoWork(client));

    private static void DoWork(DeliveryClient client)
    {
        Logger.GetLogger().InfoFormat("Analytics Manager is trying to deliver events in background thread.");
        // The task can be dropped because DeliverOrReport catches and reports its own failures.
        _ = client.DeliverOrReport(nameof(BackgroundRunner));
    }
}
