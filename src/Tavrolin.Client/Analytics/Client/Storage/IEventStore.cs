namespace Tavrolin.Client.Analytics.Client.Storage;

/// <summary>Where records wait, as text, until the collector has them.</summary>
internal interface IEventStore
{
    /// <summary>What counts against <see cref="AnalyticsManagerConfig.MaxDBSize"/>.</summary>
    long DatabaseSize { get; }

    /// <summary>A full store logs that it is and drops the record.</summary>
    void PutEvent(string value, string appId);

    /// <summary>The oldest rows first.</summary>
    IReadOnlyList<EventRow> GetEvents(string appId, int maxAllowed);

    void DeleteEvent(IReadOnlyCollection<string> rowIds);

    long NumberOfEvents(string appId);
}

internal sealed record EventRow(string Id, string Text, string AppId);
