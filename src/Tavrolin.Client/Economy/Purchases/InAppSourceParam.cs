namespace Tavrolin.Client.Economy.Purchases;

/// <summary>Where a purchase was started: the view, then the two steps that led to it.</summary>
public sealed record InAppSourceParam
{
    public string? Step3 { get; init; }
    public string? Step2 { get; init; }
    public string? Step1 { get; init; }
    public string? PosterId { get; init; }
    public string? IsAutoOpen { get; init; }
    public string? RoomName { get; init; }
}
