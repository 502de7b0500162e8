namespace Tavrolin.Client.Lobby.Carousel;

/// <summary>The tag of a card's button names what a click on it does.</summary>
internal static class CarouselTags
{
    public const string QuickPlay = "QuickPlayBtn";
    public const string QuickPlayOptions = "QuickPlayOptionBTN";
    public const string Rooms = "SelectRoomBtn";
    public const string CreateTable = "CreateTableBTN";
    public const string Tournaments = "TournamentBTN";
    public const string Friends = "FriendsBTN";
    public const string Shop = "PurchaseBTN";
    public const string TopLists = "BestofUserBTN";
    public const string SocialLogin = "FaceBookBTN";
}
