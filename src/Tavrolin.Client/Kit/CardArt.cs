/*
 * Looks up the user card's sprites by property name through Art.At, which throws if a drawing is
 * missing. DefaultPicture takes its path from AppConstants instead.
 */
using System.Runtime.CompilerServices;
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Kit;

/// <summary>The user card's drawings, each named as its file in Sprites/UserCard.</summary>
public static class CardArt
{
    public static Sprite DefaultPicture => Art.At(AppConstants.ImagePath.Avatar.defaultAvatarPath);
    public static Sprite BlockedPicture => Load();
    public static Sprite Robot => Load();
    public static Sprite FreeSeat => Load();
    public static Sprite Frame => Load();
    public static Sprite VipFrame => Load();
    public static Sprite Vip => Load();
    public static Sprite Elite => Load();
    public static Sprite Shine => Load();
    public static Sprite Twinkle => Load();

    /// <summary>
    /// Gold loads "MedalGold"; an award other than these three gives null, so callers must allow
    /// for no medal.
    /// </summary>
    public static Sprite? Medal(TopListAwardType award) =>
        award is TopListAwardType.Gold or TopListAwardType.Silver or TopListAwardType.Bronze ? Load($"Medal{award}") : null;

    /// <summary>
    /// The compiler passes the calling property's name, so renaming a property changes the path it
    /// loads.
    /// </summary>
    private static Sprite Load([CallerMemberName] string name = "") => Art.At($"Sprites/UserCard/{name}");
}
