using static Tavrolin.Client.App.Constants.AppConstants.ImagePath.Avatar;

namespace Tavrolin.Client.Social.Pictures;

/// <summary>The colour behind an avatar.</summary>
public static class AvatarColor
{
    public static readonly SKColor Default = SKColor.Parse(defaultAvatarColorHex);

    /// <summary>Reads hexadecimal digits without "#". Anything else is the default.</summary>
    public static SKColor Of(string? hex) => SKColor.TryParse("#" + hex, out var color) ? color : Default;
}
