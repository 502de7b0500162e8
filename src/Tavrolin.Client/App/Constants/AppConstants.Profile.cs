/*
 * Supplies the Turkish texts of the profile card, most of them composite formats in which {0}
 * takes the figure and rich-text tags style the caption under it. The figure comes before the size
 * and alpha tags, so only the caption is made smaller and fainter.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class AppConstants
{
    public static class Game
    {
        /// <summary>Rich-text formats of the profile card.</summary>
        public static class Profile
        {
            /// <summary>
            /// Takes two values, days played and then number of friends: 120 and 35 read "120
            /// Gündür oynuyor | 35 Arkadaşı var".
            /// </summary>
            public const string startDateAndFriendCount =
                "<font=\"OpenSans-ExtraBold SDF\">{0}</font> Gündür oynuyor "
                + "<font=\"OpenSans-ExtraBold SDF\">| {1}</font> Arkadaşı var";
            public const string totalGameCount = "{0}\n<size=30><alpha=#88>Toplam Oyun";
            public const string wonGameCount = "{0}\n<size=30><alpha=#88>Kazandığı Oyun";
            /// <summary>
            /// Turkish puts the percent sign first, so 45 shows as "%45"; pass the bare number.
            /// </summary>
            public const string winRate = "%{0}\n<size=30><alpha=#88>Galibiyet";
            /// <summary>
            /// The sprite tag draws an icon by name, so the text's sprite asset must contain one
            /// called ZT.
            /// </summary>
            public const string maxMoneyAmount = "{0}<sprite name=ZT>\n<size=30><alpha=#88>Maksimum ZT";
            public const string maxPotValueAmount = "{0}<sprite name=ZT>\n<size=30><alpha=#88>En Büyük Kuvra";
            public const string brokenPotAmount = "{0}\n<size=30><alpha=#88>Kırdığı Kuvra";
            public const string tournamentWonAmount = "{0}<sprite name=GOLD_CUP>\n<size=30><alpha=#88>Kazandığı Turnuva";
            public const string favoriteRoom = "{0}\n<size=30><alpha=#88>Favori Oda";
            public const string addFriendButtonText = "Arkadaş Ekle";
            public const string allreadyFriendButtonText = "Arkadaşın";
        }
    }
}
