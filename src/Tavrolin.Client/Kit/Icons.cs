/*
 * Gives the client's line icons as properties, so that a view names an icon without spelling out
 * its path. Each property calls Load, which turns the property's own name into a path under
 * Sprites/Icons and fetches it through Art.At. Nothing is kept here, so each read makes the lookup
 * again, and a missing file shows up as a KeyNotFoundException at that read, not at start-up.
 */
using System.Runtime.CompilerServices;

namespace Tavrolin.Client.Kit;

/// <summary>White line icons of 64 x 64, each named as its file in Sprites/Icons.</summary>
public static class Icons
{
    public static Sprite AddFriend => Load();
    /// <summary>
    /// A different file from Down, which has a drawing of its own.
    /// </summary>
    public static Sprite ArrowDown => Load();
    public static Sprite Back => Load();
    public static Sprite Bell => Load();
    public static Sprite Block => Load();
    public static Sprite Camera => Load();
    public static Sprite Cart => Load();
    public static Sprite Chat => Load();
    public static Sprite Check => Load();
    public static Sprite Clock => Load();
    public static Sprite Close => Load();
    public static Sprite Copy => Load();
    public static Sprite Crown => Load();
    public static Sprite Document => Load();
    public static Sprite Down => Load();
    public static Sprite Download => Load();
    public static Sprite Edit => Load();
    public static Sprite Exit => Load();
    public static Sprite Eye => Load();
    public static Sprite Filter => Load();
    public static Sprite Flag => Load();
    public static Sprite Forward => Load();
    public static Sprite Friends => Load();
    public static Sprite Gift => Load();
    public static Sprite Heart => Load();
    public static Sprite Help => Load();
    public static Sprite Home => Load();
    public static Sprite Info => Load();
    public static Sprite Lock => Load();
    public static Sprite Medal => Load();
    public static Sprite Menu => Load();
    public static Sprite Minus => Load();
    public static Sprite More => Load();
    public static Sprite Person => Load();
    public static Sprite Play => Load();
    public static Sprite Plus => Load();
    public static Sprite Ranking => Load();
    public static Sprite Refresh => Load();
    public static Sprite RemoveFriend => Load();
    /// <summary>
    /// Not the robot picture of CardArt, which has the same name but is read from Sprites/UserCard.
    /// </summary>
    public static Sprite Robot => Load();
    public static Sprite Search => Load();
    public static Sprite Send => Load();
    public static Sprite Settings => Load();
    public static Sprite Share => Load();
    public static Sprite Shield => Load();
    public static Sprite Sort => Load();
    public static Sprite Sound => Load();
    /// <summary>
    /// Art has a Star too, read from Sprites/Kit.
    /// </summary>
    public static Sprite Star => Load();
    public static Sprite Support => Load();
    public static Sprite Table => Load();
    public static Sprite Tile => Load();
    public static Sprite Trash => Load();
    public static Sprite Trophy => Load();
    public static Sprite Unlock => Load();
    public static Sprite Up => Load();
    public static Sprite Vibration => Load();
    public static Sprite Video => Load();
    public static Sprite Warning => Load();

    /// <summary>
    /// The compiler fills in the name of the calling property: Bell asks for "Sprites/Icons/Bell".
    /// A new icon thus needs a property and a file with the same name, and renaming one means
    /// renaming the other.
    /// </summary>
    private static Sprite Load([CallerMemberName] string name = "") => Art.At($"Sprites/Icons/{name}");
}
