namespace Tavrolin.Client.Social.Profiles;

/// <summary>Whose profile is shown, and from where.</summary>
public enum ProfileType
{
    SELF = 0,
    OPPONENT = 1,
    TOURNAMENT = 2,
    PULSE = 3,
    CHAT = 4,
}
