/*
 * Writes a user's record into labels and animates the win rate. Show fills each label through
 * Write, which puts the values into a format string from the constants, and then starts one tween
 * that moves the ring and its cap together. It can be called again for each new reply.
 */
using System.Globalization;
using Formats = Tavrolin.Client.App.Constants.AppConstants.Game.Profile;

namespace Tavrolin.Client.Social.Profiles;

/// <summary>A user's record in figures, with the win rate as a ring.</summary>
public sealed class ProfileStatisticsView : BaseMediator
{
    private const float RingSeconds = 0.5f;

    public required Label since;
    public required Label totalGames;
    public required Label wonGames;
    public required Label winRate;
    public required Label maxMoney;
    public required Label maxPot;
    public required Label brokenPots;
    public required Label tournaments;
    public required Label favoriteRoom;
    public required Image ring;

    /// <summary>Turns about the ring's centre.</summary>
    public required Node ringCap;

    public void Show(ProfileDetailsResponseModel profile)
    {
        Write(since, Formats.startDateAndFriendCount, profile.joinDateAsDays, profile.friendsCount);
        Write(totalGames, Formats.totalGameCount, ((long)profile.gamesTotal).FormatWithDot());
        Write(wonGames, Formats.wonGameCount, ((long)profile.gamesWon).FormatWithDot());
        // Uses the same rounded percentage as the ring below, so figure and ring agree.
        Write(winRate, Formats.winRate, profile.WinRate);
        Write(maxMoney, Formats.maxMoneyAmount, profile.maxMoney.FormatWithDot());
        Write(maxPot, Formats.maxPotValueAmount, profile.potMax.FormatWithDot());
        Write(brokenPots, Formats.brokenPotAmount, profile.gamesPot);
        Write(tournaments, Formats.tournamentWonAmount, profile.tournamentWon);
        Write(favoriteRoom, Formats.favoriteRoom, profile.favoriteRoom);

        // A second reply may come while the ring still moves; without this, two tweens would write
        // to it at once.
        ring.KillTweens();
        // Waits half a second and then runs for half a second. At 38 percent it ends with a fill
        // of 0.38 and the cap at -136.8 degrees.
        Tween.Value(
            0, profile.WinRate / 100f, RingSeconds, share => (ring.FillAmount, ringCap.Rotation) = (share, -360 * share),
            ring).Delayed(RingSeconds);
    }

    /// <summary>
    /// Each format may only use as many placeholders as it is given values, or string.Format
    /// throws.
    /// </summary>
    private static void Write(Label label, string format, params object[] values) =>
        label.Text = string.Format(CultureInfo.InvariantCulture, format, values);
}
