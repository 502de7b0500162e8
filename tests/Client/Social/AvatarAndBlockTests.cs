/*
 * Checks the avatar and block services of a client that can log in to a local test server. Online
 * performs the login, during which the avatar catalogues are loaded, so faults are set before it
 * and recorders for later changes after it. The block list is kept in the local store per user id,
 * and the last test shows how it overrides a player's picture.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Social.Avatars;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Server.Testing;
using Tavrolin.Tests.Client.Account;

namespace Tavrolin.Tests.Client.Social;

public sealed class AvatarAndBlockTests : IDisposable
{
    private readonly SessionJourney _game = new();

    private IAvatarService Avatars => _game.Get<IAvatarService>();

    private IBlockService Blocks => _game.Get<IBlockService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FailedCataloguesStayEmptyAndDoNotHoldTheLoginUp()
    {
        _game.Server.Disturb("getAvatars.php", Fault.Refuse());
        _game.Server.Disturb("getAvatarBackgrounds.php", Fault.Refuse());

        _game.Online();

        // With empty catalogues an id cannot be looked up, and the name falls back to "Avatar_0".
        Assert.Equal(
            (0, 0, "Avatar_0"),
            (Avatars.Avatars.Count, Avatars.AvatarColors.Count, Avatars.GetAvatarImageNameFromId(3)));
    }

    [Fact]
    public void OnlyAChoiceThatTheServerTookIsKept()
    {
        var updates = _game.Online().Record("updateAvatars");
        var colour = Avatars.AvatarColors[4].hexCode;

        Avatars.SetAvatarAndColor(new() { avatarId = 3, background = colour });
        _game.WaitToSee("Profil resmin güncellendi.");
        // The refusal carries the new id 9 along with Success = false, so a client that looked
        // only at the id would keep it. The expected state is still 3 with a single update.
        _game.Server.Disturb("setUserAvatar.php", Fault.Answer(new { Success = false, AvatarId = 9 }));
        Avatars.SetAvatarAndColor(new() { avatarId = 9 });
        _game.Wait(0.3);

        Assert.Equal((3, colour, 1), (Avatars.currentAvatarID, Avatars.currentAvatarColorHex, updates.Count));
    }

    [Fact]
    public void EachAccountHasItsOwnBlockListAndOnlyChangesAreAnnounced()
    {
        var changes = _game.Record("playerBlockGamer");
        // Seeded before the user id is set. The unreadable value counts as an empty list and is
        // replaced by the first change.
        _game.Store.SaveData("PersistenceBlockUserIds_1", "not a list");
        _game.Session.SetUserId("1");
        Blocks.AddUser("7");
        Blocks.AddUser("7");
        Blocks.AddUser("8");
        Blocks.RemoveUser("9");
        Blocks.RemoveUser("7");

        // Adding 7 twice is announced once, and removing 9, which was not blocked, is not
        // announced. That leaves 7, 8 and 7 again for its removal, with only 8 stored.
        Assert.Equal(["7", "8", "7"], changes.Cast<PlayerIdEvent>().Select(change => change.PlayerId));
        Assert.Equal(("[\"8\"]", true), (_game.Store.GetString("PersistenceBlockUserIds_1"), Blocks.IsBlockUser("8")));
        _game.Session.SetUserId("2");
        Assert.False(Blocks.IsBlockUser("8"));
    }

    /// <summary>
    /// Id 3 leads to a picture from the avatar catalogue, while -1 leads to the player's own
    /// picture. For a blocked player neither is requested.
    /// </summary>
    [Theory]
    [InlineData(3, false, "/img/avatars/kemal.png")]
    [InlineData(-1, false, "/graph/7/picture")]
    [InlineData(3, true, null)]
    [InlineData(-1, true, null)]
    public void ABlockedPlayerGetsTheMarkInPlaceOfAPicture(int avatarId, bool isBlocked, string? download)
    {
        _game.Online();
        if (isBlocked) Blocks.AddUser("7");
        // Starts in the opposite of the expected state, so the check passes only if the call
        // really switches it.
        var mark = new Node("Mark") { Active = !isBlocked };
        var view = new ProfileImageView { Image = new Image(Icons.Close) };
        _game.Show(Ui.Group(view.Image, mark).With(view));
        var before = _game.Server.WebCalls.Count;

        _game.Get<IPlayerService>().LoadPlayerAvatar("7", view, Icons.Close, mark, avatarId, "F2A7B3");
        _game.Wait(0.2);

        Assert.Equal(isBlocked, mark.Active);
        // Requests made during login are skipped and bulk calls ignored. A second download would
        // make SingleOrDefault throw.
        Assert.Equal(
            download,
            _game.Server.WebCalls.Skip(before)
                .SingleOrDefault(call => !call.Path.EndsWith("bulk", StringComparison.Ordinal))?.Path);
    }
}
