/*
 * Remembers the local player's latest profile. While ChangeName is set, it also copies the name to
 * the player service, before the event that tells listeners to read it.
 */
using Tavrolin.Client.Account.Player;

namespace Tavrolin.Client.Social.Profiles;

/// <inheritdoc cref="IProfileDetailsService"/>
[GameService]
public sealed class ProfileDetailsService : BaseService, IProfileDetailsService
{
    private ProfileDetailsResponseModel? _profile;

    public bool ChangeName { get; set; }

    public void SetProfileDetails(ProfileDetailsResponseModel profile)
    {
        _profile = profile;
        if (!ChangeName) return;

        GetService<IPlayerService>().UserName = profile.FullName;
        Fire(EventNames.Name.NAME_CHANGE_UPDATE);
    }

    public ProfileDetailsResponseModel? GetProfileDetails() => _profile;
}
