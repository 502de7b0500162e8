/*
 * Presents an account in the types the login reply needs, with money as a string and VIP as "1" or
 * "0". Most properties read the account when the reply is serialized, so a change made before then
 * still shows. The elite countdown is measured from the time passed in and stops at 0.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Tavrolin.Server.Accounts;

namespace Tavrolin.Server.Login;

/// <summary>The player, as the login reply describes them.</summary>
public sealed class UserInfo(Account account, string userToken, DateTimeOffset now)
{
    public string Id => account.Id;

    public string Name => account.Name;

    public string Money => account.Money.ToString(CultureInfo.InvariantCulture);

    public long Jeton => account.Jeton;

    public long Ticket => account.Tickets;

    public string Vip => account.IsVip ? "1" : "0";

    public bool IsElite => account.IsElite;

    /// <summary>The seconds of elite that are left.</summary>
    public long EliteEndTime => Math.Max(0, (long)(account.EliteUntil - now).TotalSeconds);

    public string UserToken => userToken;

    public string OldDevId => "-1";

    public int AvatarId => account.AvatarId;

    public string Background => account.Background;

    public TopListAward LeaderBoardAward => account.Award;

    /// <summary>
    /// Taken once, at construction. If the account becomes elite after that, this stays true until
    /// a handler sets it.
    /// </summary>
    [JsonPropertyName("elitePurchaseAvaliable")]
    public bool CanBuyElite { get; set; } = !account.IsElite;

    public string Badges { get; set; } = "";

    public WeeklyTicketReward WeeklyTicketReward { get; set; } = new(Enabled: false, Amount: 0);

    public ToplistPopup ToplistPopup { get; set; } = new(Enabled: false);
}
