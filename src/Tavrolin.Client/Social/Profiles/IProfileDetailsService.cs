namespace Tavrolin.Client.Social.Profiles;

/// <summary>The local player's own profile, as last heard of.</summary>
public interface IProfileDetailsService : IService
{
    /// <summary>A name change has just succeeded, so the next profile brings the player's name.</summary>
    bool ChangeName { get; set; }

    void SetProfileDetails(ProfileDetailsResponseModel profile);

    ProfileDetailsResponseModel? GetProfileDetails();
}
