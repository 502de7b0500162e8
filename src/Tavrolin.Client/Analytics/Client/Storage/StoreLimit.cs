/*
 * Compares a store's size before the insert with the configured limit, so a record admitted just
 * below the limit may carry the store past it.
 */
namespace Tavrolin.Client.Analytics.Client.Storage;

/// <summary>The rule by which both stores accept a record.</summary>
internal static class StoreLimit
{
    public static bool Admits(this AnalyticsManagerConfig config, string appId, long size, string storeName)
    {
        ArgumentException.ThrowIfNullOrEmpty(appId, "AppId");
        if (size >= config.MaxDBSize)
        {
            Logger.GetLogger().Error(
                null, $"The {storeName} size has exceeded the threshold limit. Unable to insert any new events");
            return false;
        }

        // The cast keeps the fraction: 900 of 1000 gives 0.9, where integer division would give 0.
        if ((double)size / config.MaxDBSize >= config.DBWarningThreshold)
            Logger.GetLogger().InfoFormat("The {0} size is almost full", storeName);
        return true;
    }
}
