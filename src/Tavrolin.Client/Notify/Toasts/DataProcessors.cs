namespace Tavrolin.Client.Notify.Toasts;

/// <summary>Changes a toast's data on its way to the screen.</summary>
public interface INotificationDataProcessor
{
    NotificationData GetProcessedData(NotificationData data);
}

/// <summary>Puts every text in capitals, the Turkish way.</summary>
public sealed class NotificationDataProcessorAllCaps : Behaviour, INotificationDataProcessor
{
    public NotificationData GetProcessedData(NotificationData data)
    {
        for (var i = 0; i < data.Texts.Count; i++)
            data.Texts[i] = data.Texts[i].ToUpperTurkish();
        return data;
    }
}

internal static class DataProcessors
{
    /// <summary>The processors on these nodes, in order. A node that is missing or has none is logged and passed over.</summary>
    public static List<INotificationDataProcessor> On(List<Node?> sources, string missingPrefix = "", string emptyPrefix = "")
    {
        List<INotificationDataProcessor> found = [];
        foreach (var (index, source) in sources.Index())
        {
            if (source is null)
                Debug.LogError($"{missingPrefix}No gameobject assigned to DataProcessorGameobjects list at index {index}");
            else if (source.Get<INotificationDataProcessor>() is { } processor)
                found.Add(processor);
            else
                Debug.LogError($"{emptyPrefix}No INotificationDataProcessor Component found on gameobject {source.Name}");
        }

        return found;
    }

    public static NotificationData Process(this List<INotificationDataProcessor> processors, NotificationData data) =>
        processors.Aggregate(data, (current, processor) => processor.GetProcessedData(current));
}
