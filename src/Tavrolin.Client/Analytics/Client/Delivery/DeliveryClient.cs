/*
 * Takes records as text into the event store and from there in batches to the collector.
 * EnqueueEventsForDelivery stores one, and with a fallback also starts delivery; otherwise rows
 * wait until DeliverOrReport is called. A run reads rows, cuts and parses them, and SubmitEvents
 * decides by the outcome whether they are deleted, kept for a later run or moved to the fallback.
 * Other work can run on the worker while a run awaits the collector.
 */
using System.Net;
using Newtonsoft.Json;
using Tavrolin.Client.Analytics.Client.Events;
using Tavrolin.Client.Analytics.Client.Storage;
using Tavrolin.Client.Analytics.Client.Transport;

namespace Tavrolin.Client.Analytics.Client.Delivery;

/// <summary>
/// Stores records and delivers the oldest in batches; a row goes only when the collector has taken or rejected it. With a
/// <paramref name="fallback"/> it delivers after every record, and hands that client what fails. All its work runs on the
/// <see cref="AnalyticsWorker"/>, so it needs no locks.
/// </summary>
internal sealed class DeliveryClient(
    AnalyticsManagerConfig config,
    string appId,
    IEventStore store,
    AnalyticsHttpClient collector,
    Action<AnalyticsErrorEventArgs> report,
    DeliveryClient? fallback = null)
{
    public const int MAX_ALLOWED_SELECTS = 30;

    /// <summary>
    /// With 30 rows a run, one call handles at most 5 × 30 = 150 rows.
    /// </summary>
    private const int MaxChainedRuns = 5;
    private const string ServiceError = "Analytics Service returned an error.";

    private readonly Logger _logger = Logger.GetLogger();
    /// <summary>
    /// Keeps a second run from starting while the first awaits the collector, as it would read and
    /// send the same rows again.
    /// </summary>
    private bool _inProgress;

    public void EnqueueEventsForDelivery(ModelEvent record) => AnalyticsWorker.Instance.Run(() =>
    {
        EnqueueEventsHelper(record);
        if (fallback is not null) _ = DeliverOrReport(nameof(DeliveryClient));
    });

    /// <summary>Delivers, and tells of a failure in the caller's name.</summary>
    public async Task DeliverOrReport(string caller)
    {
        try
        {
            // Without a fallback there is one run. With one, runs follow until one finds no rows
            // or another is in progress; if the fifth still finds rows, the warning ends it.
            for (var runs = 1; await AttemptDelivery() && fallback is not null; runs++)
            {
                if (runs < MaxChainedRuns) continue;
                _logger.Warning("WARNING recursive worked too much in delivery client, ignoring...");
                return;
            }
        }
        catch (Exception error)
        {
            _logger.Error(error, $"An exception occurred in Analytics Delivery Client : {error}");
            report(new(caller, "An exception occurred when deliverying events to the Analytics.", error, []));
        }
    }

    private void EnqueueEventsHelper(ModelEvent record)
    {
        string text;
        try
        {
            text = record.ToStoredForm();
        }
        catch (Exception error)
        {
            const string message = "An exception occurred when converting low level client event to json string.";
            _logger.Error(error, message);
            // The record never reached the store, so it goes with the report.
            Report(message, error, record);
            return;
        }

        try
        {
            store.PutEvent(text, appId);
        }
        catch (Exception error)
        {
            _logger.Error(error, $"Event {record.EventType} was not stored.");
            Report("An exception occurred when storing event into event store.", error);
        }

        _logger.DebugFormat("Event {0} is queued for delivery", record.EventType);
    }

    /// <summary>One run; true if it found rows.</summary>
    private async Task<bool> AttemptDelivery()
    {
        if (_inProgress)
        {
            _logger.InfoFormat("Delivery already in progress, failing new delivery");
            return false;
        }

        _inProgress = true;
        try
        {
            var rows = store.GetEvents(appId, MAX_ALLOWED_SELECTS);
            if (rows.Count == 0) _logger.InfoFormat("No Events to deliver.");
            // The ids cover the whole batch, the records only what could be parsed: three rows
            // with one unreadable give 3 ids and 2 records, and deleting then removes the
            // unreadable row too.
            foreach (var batch in Batches.Cut(rows, config.MaxRequestSize))
                await SubmitEvents([.. batch.Select(row => row.Id)], [.. batch.Select(Parse).OfType<ModelEvent>()]);
            // True even when sending failed; it says that there were rows, not that they arrived.
            return rows.Count > 0;
        }
        finally
        {
            _inProgress = false;
        }
    }

    private async Task SubmitEvents(string[] rowIds, ModelEvent[] records)
    {
        // No row here can be read, and keeping them would bring them back in every run.
        if (records.Length == 0)
        {
            Delete(rowIds);
            return;
        }

        try
        {
            // Another status that comes without an exception leaves the rows for a later run.
            if (await collector.SendEvents(new(appId, records)) is not { HttpStatusCode: HttpStatusCode.OK }) return;
            _logger.InfoFormat(
                "Analytics client successfully delivered {0} events to service. "
                    + "Delete those events from local storage.",
                rowIds.Length);
            Delete(rowIds);
        }
        catch (HttpErrorResponseException error) when (error.Response.Status == (int)HttpStatusCode.BadRequest)
        {
            // The collector refused the content, so the same batch would fail again; the records
            // leave with the report.
            Report(ServiceError, error, records);
            _logger.InfoFormat("The error code is not retriable. Delete {0} events from local storage.", rowIds.Length);
            Delete(rowIds);
        }
        catch (HttpErrorResponseException error)
        {
            // No records are attached, because the rows stay stored or move to the fallback.
            Report(ServiceError, error);
            FallbackDeliveryAttemptFailed();
        }
        catch (WebException error)
        {
            // The rows stay in this store, and the fallback is not used.
            Report(ServiceError, error);
        }
        catch (Exception error)
        {
            const string message = "An exception occurred while sending Analytics request.";
            _logger.Error(error, message);
            Report(message, error);
            FallbackDeliveryAttemptFailed();
        }
    }

    private void FallbackDeliveryAttemptFailed()
    {
        if (fallback is null) return;
        try
        {
            var rows = store.GetEvents(appId, MAX_ALLOWED_SELECTS);
            if (rows.Count == 0) return;
            // Takes the oldest rows afresh, not just the failed batch. The helper only stores, so
            // the fallback sends them when its own delivery is started. Rows are deleted here
            // after all are handed over.
            foreach (var row in rows) fallback.EnqueueEventsHelper(ModelEvent.FromStoredForm(row.Text));
            store.DeleteEvent([.. rows.Select(row => row.Id)]);
            _logger.InfoFormat("Fallback in-memory action worked for {0} events.", rows.Count);
        }
        catch (Exception error)
        {
            _logger.Error(error, "Delivery Failed Fallback Error");
        }
    }

    private ModelEvent? Parse(EventRow row)
    {
        try
        {
            // Only a JSON error discards the row; another exception ends the run and is reported
            // by DeliverOrReport.
            return ModelEvent.FromStoredForm(row.Text);
        }
        catch (JsonException error)
        {
            _logger.Error(error, "Could not load event from event store, discarding.");
            return null;
        }
    }

    private void Delete(string[] rowIds)
    {
        try
        {
            // If this fails, the rows remain and a later run sends them again.
            store.DeleteEvent(rowIds);
        }
        catch (Exception error)
        {
            _logger.Error(error, "An exception occurred while deleting events");
        }
    }

    private void Report(string message, Exception error, params ModelEvent[] undelivered) =>
        report(new(nameof(DeliveryClient), message, error, undelivered));
}
