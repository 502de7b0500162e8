using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Notify.Toasts;

/// <summary>What one toast shows.</summary>
public sealed class NotificationData
{
    /// <summary>Which of the display's templates shows it.</summary>
    public int StyleVariationID { get; init; }

    /// <summary>The first is the headline.</summary>
    public List<string> Texts { get; init; } = [];

    public List<Sprite> Sprites { get; init; } = [];

    /// <summary>The hand of a refused finish.</summary>
    public HandOverErrorModel? errorData { get; init; }
}
