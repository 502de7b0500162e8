/*
 * Holds the Turkish texts shown to the player, grouped by the kind of message and then by the
 * feature that shows it. Texts with {0} are composite formats and must go through string.Format;
 * the others are shown as they are or joined to a name. Since all are constants, the language
 * cannot be switched at run time. Some group names, such as Network, also occur in AppConstants,
 * so qualify them where both are in use.
 */
namespace Tavrolin.Client.App.Constants;

/// <summary>
/// Fixed texts of alerts, toasts and labels. One that begins with a space or a lower-case word follows a name or
/// a number.
/// </summary>
public static class ApplicationText
{
    public static class Common
    {
        /// <summary>
        /// Also stands in for a price: PurchaseItem.localizedPrice returns it until the store's
        /// product with its price text is attached.
        /// </summary>
        public const string Loading = "Yükleniyor...";
    }

    public static class Alert
    {
        public static class Button
        {
            public const string Okey = "Tamam";
            /// <summary>
            /// Cancel and Cancel2 are different words for backing out, "İptal" and "Vazgeç", so
            /// exchanging them changes what the button says.
            /// </summary>
            public const string Cancel = "İptal";
            public const string accept = "Kabul Et";
            public const string reject = "Reddet";
            public const string findOtherTale = "Masa Bul";
            public const string yes = "Evet";
            public const string no = "Hayır";
            public const string buy = "SATIN AL";
            public const string tryAgain = "Yeniden Dene";
            public const string Cancel2 = "Vazgeç";
            public const string Close = "Kapat";
            public const string elit = " Elit Üye Ol";
        }

        public static class Game
        {
            /// <summary>
            /// The text states the rule that finishing this way takes seven pairs in hand. The
            /// number is written out here, so a change to the game's rule must be repeated in the
            /// text.
            /// </summary>
            public const string goDouble =
                "Çifte gitmek istediğinizden emin misiniz?\nOyun bitirmek için elinizde 7 çift olmalı.";
            /// <summary>
            /// Warns that the money already staked stays on the table, whereas quick2 warns that
            /// leaving counts as a defeat. Choose by the consequence, since the player decides on
            /// the strength of it.
            /// </summary>
            public const string quick = "Masadan kalkarsanız masaya yatırdığınız para masada kalacaktır.\nEmin misiniz?";
            public const string quick2 = "Masadan kalkarsanız yenilmiş sayılacaksınız.\nEmin misiniz?";
            /// <summary>
            /// The leading space lets the inviter's name be put straight in front: "Player1" gives
            /// "Player1 seni masasına davet ediyor."
            /// </summary>
            public const string incomingInvite = " seni masasına davet ediyor.\nOturmak istediğin alanı seç.";
        }

        public static class App
        {
            public const string quick = "Çıkış yapmak istediğinizden emin misiniz?";
            public const string disconnect = "Sunucu ile bağlantı kurulamadı. Lütfen tekrar deneyiniz.";
        }

        public static class Fizzmont
        {
            /// <summary>
            /// Speaks of points won, while Award.responceZT with the same {0} speaks only of
            /// winning ZT.
            /// </summary>
            public const string responce = "Tebrikler {0} ZT \n Puan Kazandınız!";
        }

        public static class Award
        {
            /// <summary>
            /// The unit of {0} changes within this group: an amount of ZT here, a number of tickets
            /// in responceTicket, and days in responceVip and responceElite. Passing 7 to
            /// responceVip announces seven days.
            /// </summary>
            public const string responceZT = "Tebrikler {0} ZT \n Kazandınız!";
            public const string responceVip =
                "Tebrikler {0} gün VIP kazandın! \n Daha çok ödül için fan sayfamızı takip etmeye devam et.";
            public const string responceTicket = "Tebrikler {0} bilet \n Kazandınız!";
            public const string responceElite =
                "Tebrikler {0} gün Elite kazandın! \n Daha çok ödül için fan sayfamızı takip etmeye devam et.";
        }

        public static class Chat
        {
            public const string vipAlert = "Sohbet etmek için VIP üye olmanız gerekmektedir.";
        }

        public static class Elite
        {
            /// <summary>
            /// Title and message belong together: the title says that the viewer limit is full, the
            /// message offers membership as the way past it.
            /// </summary>
            public const string eliteAlertTitle = "İzleyici Limiti Dolu";
            public const string eliteAlertMessage = "Elit üye ol izleyici limitine takılma";
        }

        public static class ChangeName
        {
            public const string comfirm = "Profil isminiz bu şekilde görünecektir.\nOnaylıyor musunuz?";
        }

        public static class Friend
        {
            public const string sendInvition = "Arkadaşlık isteği gönderildi.";
            /// <summary>
            /// Follows a player's name but has no leading space, unlike Game.incomingInvite, so the
            /// caller has to put one between them.
            /// </summary>
            public const string acceptedInvition = "sizi arkadaş olarak kabul etti.";
            public const string rejectedInvition = "sizi arkadaş olarak kabul etmedi.";
            public const string invition = "sizi arkadaş olarak eklemek istiyor. Onaylıyor musunuz?";
            public const string removeFriend = "Arkadaş listenizden çıkarılmıştır.";
        }

        public static class Gift
        {
            /// <summary>
            /// {0} is the price of the gift, which the player confirms before it is sent.
            /// </summary>
            public const string send = "{0} zt tutarındaki hediyeyi göndermek \nistediğinizden emin misiniz?";
            public const string noGiftSelect = "Lütfen bir hediye seçiniz.";
        }

        public static class Table
        {
            /// <summary>
            /// {0} is the least money needed to open a table in the chosen range; format it as it
            /// should appear, since the text adds only the unit.
            /// </summary>
            public const string create = "Bu aralıkta yeni masa oluşturabilmeniz için \nminimum {0} ZT para gerekmektedir.";
            public const string notAvailableToSit = "Oturmak istediğiniz yer dolu.";
            public const string sameIp = "Aynı IP adresli bir kişi ile \naynı masaya oturamazsınız.";
            public const string tableFilterError = "Kilitli odalarda filtre yapamazsınız.";
            public const string tableNull = "Lütfen tekrar deneyin!";
        }

        public static class EndGame
        {
            /// <summary>
            /// The forms ending in Two use the Turkish plural and those ending in One the singular,
            /// so pick by the number of players on the side. They are stored in capitals because
            /// upper-casing by invariant rules would turn "i" into "I" and not the "İ" of "RAKİP".
            /// </summary>
            public const string potBreakTwo = "KUVRA KIRDINIZ";
            public const string potBreakOne = "KUVRA KIRDIN";
            public const string potBreakEnemyTwo = "RAKİPLER KUVRA KIRDI";
            public const string potBreakEnemyOne = "RAKİP KUVRA KIRDI";
            public const string winTextEnemy = "Rakip Kazandı!";
            public const string winText = "Siz Kazandınız!";
            public const string potInfoTextWin = "Kuvra Kırıldı";
            public const string potInfoTextLoose = "Kuvra Kırılmadı";
            public const string potInfoTextDraw = "Beraberlik Kazandı!";
            /// <summary>
            /// Begins with a space so that it can follow the winner's name, where winText and
            /// winTextEnemy are whole sentences.
            /// </summary>
            public const string winTextLow = " Kazandı!";
        }

        public static class Login
        {
            public const string invalid = "Giriş geçersiz! Tekrar deneyin.";
        }

        public static class BaseDomain
        {
            /// <summary>
            /// Blames the player's connection, and is paired with errorButton, which offers another
            /// attempt.
            /// </summary>
            public const string errorMessage = "İnternet bağlantınızı kontrol ediniz.";
            public const string errorButton = "Tekrar Dene";
        }
    }

    public static class Toast
    {
        public static class Purchase
        {
            public const string cancelled = "Satın alma işleminiz iptal edilmiştir.";
            public const string failed = "Satın alma işlemi başarısız, tekrar deneyin.";
            /// <summary>
            /// Differs from failed only by its second closing dot, which is enough to tell on
            /// screen which of the two was shown.
            /// </summary>
            public const string verifyFailed = "Satın alma işlemi başarısız, tekrar deneyin..";
        }

        public static class Game
        {
            public const string willFinishYourTime = "Süreniz bitiyor!";
            public const string notTurnYou = "Sıra sizde değil.";
            /// <summary>
            /// pleasePullTile asks the player to draw a tile and pleaseThrowTile to discard one, so
            /// the choice depends on which half of the turn is due.
            /// </summary>
            public const string pleasePullTile = "Lütfen bir taş çekin.";
            public const string pleaseThrowTile = "Lütfen bir taş atın.";
        }

        public static class RateUs
        {
            public const string rateApp = "Lütfen uygulamamızı oylayın.";
        }
    }

    public static class Network
    {
        public const string lose = "Lütfen hücresel veya Wi-Fi bağlantınızı kontrol edin ve yeniden deneyin.";
        public const string changed = "Teknik bir hata oluştu!";
        /// <summary>
        /// Reports a technical fault in reaching the server, while error_server below asks the
        /// player to check the internet connection.
        /// </summary>
        public const string error_connection = "Teknik bir hata oluştu.\n Sunucuyla bağlantı kurulamıyor.";
        public const string error_server = "Sunucuyla bağlantı kurulamıyor.\n İnternet bağlantınızı kontrol edin.";
    }
}
