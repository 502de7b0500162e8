/*
 * Holds the members of all event kinds side by side, so that one class can be sent, stored and
 * read back. CustomEvent.ConvertToAnalyticsModelEvent fills the shared members and the Fill of the
 * event's kind adds its own; the others keep their defaults. ToStoredForm leaves those defaults
 * out, and FromStoredForm gets them back because a member missing from the text keeps its initial
 * value. The JSON names are set by the attributes, so a C# property can be renamed without
 * changing either form, but a changed JSON name no longer matches records stored before.
 */
using Newtonsoft.Json;

namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>The flat record that every kind of event becomes. The collector gets every member, in this order.</summary>
public sealed class ModelEvent
{
    /// <summary>
    /// Built once and shared by all calls of ToStoredForm, so it must not be altered after
    /// creation.
    /// </summary>
    private static readonly JsonSerializerSettings StoredForm = CreateStoredForm();

    /// <summary>
    /// The key eventName holds the kind of event; the name that a SpecialEvent carries is under
    /// specialEventName.
    /// </summary>
    [JsonProperty("eventName")] public EventType EventType { get; set; }
    [JsonProperty("sessionId")] public string? SessionId { get; set; }
    [JsonProperty("userId")] public string? UserId { get; set; }
    /// <summary>
    /// Receives a copy of the event's attributes before Fill runs, which lets DeviceEvent replace
    /// it. An empty dictionary is not the default, which is null, so it still appears in the stored
    /// form.
    /// </summary>
    [JsonProperty("gameData")] public Dictionary<string, object> Attributes { get; set; } = [];
    [JsonProperty("version")] public string? Version { get; set; }
    /// <summary>
    /// Derived from the same timestamp as EventDateMS, here in seconds and there in milliseconds.
    /// </summary>
    [JsonProperty("eventDate")] public long TimestampUtc { get; set; }
    [JsonProperty("eventDateMS")] public long EventDateMS { get; set; }
    [JsonProperty("deviceId")] public string? DeviceId { get; set; }
    /// <summary>
    /// DeviceProgress begins at 1, so the 0 in records of other kinds names no progress and is
    /// dropped from the stored form.
    /// </summary>
    [JsonProperty("deviceProgress")] public DeviceProgress DeviceProgress { get; set; }
    [JsonProperty("platform")] public string? Platform { get; set; }
    [JsonProperty("appVersion")] public string? AppVersion { get; set; }
    [JsonProperty("deviceBrand")] public string? DeviceMake { get; set; }
    [JsonProperty("deviceModel")] public string? DeviceModel { get; set; }
    [JsonProperty("osVersion")] public string? PlatformVersion { get; set; }
    [JsonProperty("language")] public string? PhoneLocale { get; set; }
    [JsonProperty("balance")] public long Balance { get; set; }
    [JsonProperty("transaction")] public float Transaction { get; set; }
    [JsonProperty("transactionType")] public string? TransactionType { get; set; }
    [JsonProperty("source")] public string? Source { get; set; }
    [JsonProperty("gameId")] public string? GameId { get; set; }
    [JsonProperty("gameType")] public string? GameType { get; set; }
    [JsonProperty("logType")] public bool LogType { get; set; }
    [JsonProperty("gameResult")] public int GameResult { get; set; }
    [JsonProperty("screenName")] public string? ScreenName { get; set; }
    [JsonProperty("ancientScreen")] public string? AncientScreen { get; set; }
    [JsonProperty("sessionProgress")] public SessionProgress SessionProgress { get; set; }
    /// <summary>
    /// Active time in milliseconds, while the start and stop stamps below are in seconds. Stop
    /// minus start can be larger, because the session does not count pauses.
    /// </summary>
    [JsonProperty("duration")] public long? SessionDuration { get; set; }
    [JsonProperty("startTimestamp")] public long StartTimestampUtc { get; set; }
    [JsonProperty("stopTimestamp")] public long StopTimestampUtc { get; set; }
    [JsonProperty("specialEventName")] public string? SpecialEventName { get; set; }
    [JsonProperty("stage1")] public string? StageFirst { get; set; }
    [JsonProperty("stage2")] public string? StageSecond { get; set; }
    [JsonProperty("stage3")] public string? StageThird { get; set; }
    /// <summary>
    /// Being nullable, this has null as its default: a quantity of 0 is stored and null is not.
    /// </summary>
    [JsonProperty("quantity")] public double? Quantity { get; set; }
    [JsonProperty("itemPrice")] public double? ItemPrice { get; set; }
    [JsonProperty("productId")] public string? ProductId { get; set; }
    [JsonProperty("itemPriceFormatted")] public string? ItemPriceFormatted { get; set; }
    [JsonProperty("store")] public string? Store { get; set; }
    [JsonProperty("transactionId")] public string? TransactionId { get; set; }
    [JsonProperty("currency")] public string? Currency { get; set; }
    /// <summary>
    /// WARNING is 0, so it is missing from the stored form and comes back as WARNING. Records of
    /// other kinds hold it too, so check EventType before reading it.
    /// </summary>
    [JsonProperty("errorType")] public ErrorType ErrorType { get; set; }
    [JsonProperty("errorMessage")] public string? ErrorMessage { get; set; }
    [JsonProperty("errorSource")] public string? ErrorSource { get; set; }
    [JsonProperty("idfa")] public string? Idfa { get; set; }
    [JsonProperty("gdprDeletionStatus")] public bool GdprDeletionStatus { get; set; }
    [JsonProperty("gdprGetStatus")] public bool GdprGetStatus { get; set; }

    /// <exception cref="JsonException">The text is no record.</exception>
    public static ModelEvent FromStoredForm(string text) =>
        Json.Deserialize<ModelEvent>(text) ?? throw new JsonSerializationException("The stored record is empty.");

    /// <summary>Indented, and without the members that hold their default.</summary>
    public string ToStoredForm() => JsonConvert.SerializeObject(this, StoredForm);

    private static JsonSerializerSettings CreateStoredForm()
    {
        var settings = Json.CreateSettings();
        settings.Formatting = Formatting.Indented;
        settings.NullValueHandling = NullValueHandling.Ignore;
        // Leaves out 0, false and null. This loses nothing as long as a member's initial value
        // equals its type's default; a member with another initial value would come back changed.
        settings.DefaultValueHandling = DefaultValueHandling.Ignore;
        return settings;
    }
}
