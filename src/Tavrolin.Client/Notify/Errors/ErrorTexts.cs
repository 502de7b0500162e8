using Tavrolin.Client.Table.Logic.Messages;
using static Tavrolin.Client.Table.Logic.Messages.SocketErrorCode;

namespace Tavrolin.Client.Notify.Errors;

/// <summary>What the player is told when the game server refuses a request.</summary>
internal static class ErrorTexts
{
    /// <summary>The toast's text: empty where an alert speaks instead, none where the server's own words are shown.</summary>
    public static string? Of(SocketErrorCode code) => code switch
    {
        LESS_THAN_14 => "Elinizdeki taş 14'ten az.",
        NOT_IN_USER_HAND or DUPLICATE_CARD =>
            "Eliniz bitmemektedir, lütfen seri dize veya çifte dize tıklayıp tekrar deneyiniz..",
        DOESNT_MATCH_SERVER => "Elinizdeki taş sunucuyla eşleşmiyor.",
        LAST_CARD_NULL => "Eliniz kontrol edilirken problem oluştu, lütfen tekrar deneyiniz.",
        GROUP_LESS_THAN_3 or PER_LESS_THAN_3 => "Elinizdeki per hatalıdır.",
        NOT_SAME_COLOR => "Elinizdeki taş per içindeki renkle uyuşmuyor.",
        NOT_IN_PER => "Elinizdeki taş per içinde değildir.",
        NOT_IN_SAME_COLOR_PER => "Per içindeki taşların renkleri aynı değil.",
        NOT_YOUR_TURN => ApplicationText.Toast.Game.notTurnYou,
        OKEY_MORE_THAN_2 => "Elinizde 2 taneden fazla okey var.",
        LESS_THAN_7_DOUBLE => "Elinizdeki çift sayısı 7 den azdır.",
        MORE_THAN_14 => "Elinizde 14 den fazla taş var",
        NOT_VIP_TABLE => "VIP masa değil.",
        NOT_VIP_ROOM => "VIP oda değil.",
        NOT_VIP_OPEN_TABLE => "VIP açık masa değil.",
        LOW_BET_ROOM or LOW_BET_QUICK_PLAY => "Bu oda için fazla iyisin.",
        NOT_ENOUGH_MONEY_ROOM => "Odaya girmek için paranız yeterli değil.",
        NOT_ENOUGH_MONEY_OPEN_TABLE => "Bu masaya girmek için yeterli paranız yok.",
        CANNOT_AUDIENCE => "İzleyici olamaz.",
        ALREADY_HAVE_TABLE => "Masada oturuyorsunuz.",
        ROOM_NULL => "Oda bulunamadı.",
        TABLE_NULL or NO_AVAILABLE_TABLE => "Masa bulunamadı.",
        CANNOT_OPEN_TABLE => "Masa açılamıyor.",
        LEFT_A_USER => "Kullanıcı ayrıldı.",
        NOT_YOUR_TABLE => "Sizin masanız değil.",
        NOT_AVAILABLE_TO_SIT => ApplicationText.Alert.Table.notAvailableToSit,
        USER_ACTION_NOT_IN_USER_HAND => "Taş elinde değil.",
        GET_CARD_NOT_YOUR_TURN => "Taş çekme sırası sende değil.",
        USER_ACTION_NOT_YOUR_TURN => "Lütfen taş çekin.",
        USER_ACTION_LESS_THAN_14 => "14'den daha az taşınız var.",
        TOURNAMENT_NOT_AVAILABLE => "Turnuva mevcut değil.",
        GENERAL_ERROR => "Genel hata.",
        USER_HAS_ALREADY_TABLE => "Kullanıcının zaten masası var.",
        MAINTENANCE_MODE => "Şu an sunucularımızda bakım çalışması yapılmaktadır.\n(Bakım süresi ortalama 15 dakikadır.)",
        USER_HAS_ROOM_ALREADY => "Kullanıcının zaten odası var.",
        WRONG_ROOM_ID => "Yanlış oda kimliği.",
        USER_ALREADY_IN_TOURNAMENT => "Zaten turnuvadasınız.",
        NOT_ENOUGH_TICKET => "Biletiniz yeterli değil.",
        GIFT_ERROR => "Hediye gönderme işlemi gerçekleşmedi.",
        MUTED => "Sessiz.",
        AUDIENCE_LIMIT => "İzleyici limiti dolmuştur.",
        PRIVATE_CHAT_NOT_ONLINE => "Arkadaşınız çevirimiçi değil.",
        ROBOT_NOT_AVAILABLE_TO_SIT => "Sıra robottayken oturamazsınız!",
        NOT_ENOUGH_MONEY_QUICK_PLAY => "Yeterli paranız yok.",
        NOT_USER => "Davet edilecek kimse yok!",
        SAME_IP or INVALID_LOGIN or PRIVATE_CHAT_NOT_VIP or BANNED => "",
        _ => null,
    };
}
