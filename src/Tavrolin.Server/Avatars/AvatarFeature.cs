/*
 * Lets a client list the portraits and colours, load the pictures and choose a look. The lists and
 * the check on a choice both come from AvatarCatalogue, so what is shown and what is accepted
 * agree. A choice is written to the caller's account and saved.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Avatars;

/// <summary>Serves the catalogue and its pictures, and stores a player's choice. Everything in it is free.</summary>
public sealed class AvatarFeature
{
    private const string SocialPath = "/graph/";

    private readonly AccountStore _accounts;

    public AvatarFeature(ServerContext server)
    {
        _accounts = server.Accounts;
        server.Web.MapPost("/gameservice/getAvatars.php", _ => new
        {
            Avatars = AvatarCatalogue.All.Select(avatar => new { AvatarId = avatar.Id, avatar.ImageName }),
        }, Access.Signed);
        // Ids count from 1 in catalogue order: "CDBA96" is 1 and "6FA3C7" is 10. A choice comes
        // back as the colour and not as this id.
        server.Web.MapPost("/gameservice/getAvatarBackgrounds.php", _ => new
        {
            Backgrounds = AvatarCatalogue.Backgrounds.Select((colour, index) => new { Id = index + 1, HexCode = colour }),
        }, Access.Signed);
        server.Web.MapPost("/gameservice/setUserAvatar.php", Choose);
        server.Web.MapPictures("/img/avatars/", "Avatars/Pictures/");
        server.Web.MapGet(SocialPath, SocialPicture, Access.Public);
    }

    /// <summary>Stands in for the social network's "/{id}/picture", for the views that know a player by id alone.</summary>
    private WebReply SocialPicture(WebCall call)
    {
        // For "/graph/42/picture" the prefix is cut off, and the part before the next slash, "42",
        // is the player's id.
        var account = _accounts.Find(call.Path[SocialPath.Length..].Split('/')[0]);
        var avatar = AvatarCatalogue.All.FirstOrDefault(avatar => avatar.Id == account?.AvatarId);
        return WebReply.Picture($"Avatars/Pictures/{avatar?.ImageName}.png");
    }

    private ChoiceReply Choose(WebCall call)
    {
        var account = call.Account;
        var avatarId = call.QueryNumber("avatarId");
        var background = call.Query("background") ?? "";
        // Both halves must be in the catalogue, or neither is stored. The colour is compared
        // exactly, so "cdba96" is refused.
        var isOffered =
            AvatarCatalogue.All.Any(avatar => avatar.Id == avatarId) && AvatarCatalogue.Backgrounds.Contains(background);
        if (isOffered)
        {
            account.AvatarId = avatarId;
            account.Background = background;
            _accounts.Save(account);
        }

        var message = isOffered ? "Profil resmin güncellendi." : "Bu profil resmi seçilemiyor.";
        // The look is read from the account and not from the request, so a refused choice is
        // answered with the one the player still has.
        return new ChoiceReply(isOffered, message, account.AvatarId, account.Background, account.Award);
    }

    private sealed record ChoiceReply(
        bool Success, string Message, int AvatarId, string Background, TopListAward LeaderBoardAward);
}
