/*
 * Picks a bot's answer by looking for known phrases in what it heard, and falls back on a random
 * remark.
 */
namespace Tavrolin.Server.Chat;

/// <summary>What a bot says to a private message.</summary>
internal static class SmallTalk
{
    /// <summary>
    /// The order decides when several entries match: "Selam, naber?" gets the answer to "naber", as
    /// that entry comes first.
    /// </summary>
    private static readonly (string[] Cues, string Answer)[] Answers =
    [
        (["nasılsın", "naber", "ne haber"], "İyiyim, sağ ol! Taşlar da iyi gelirse değme keyfime."),
        (["selam", "merhaba", "günaydın"], "Selam! Hoş geldin, bugün şansın nasıl?"),
        (["oyna", "masa", "okey"], "Sen masayı aç, ben çayları söyleyeyim."),
        (["teşekkür", "sağ ol", "tebrik"], "Ne demek, her zaman!"),
        (["görüşürüz", "hoşça kal", "iyi geceler"], "Görüşürüz, elin bol olsun!"),
    ];

    private static readonly string[] Remarks =
    [
        "Az önce okeyi yanlışlıkla attım, hâlâ kendime gelemedim.",
        "Bugün çifte gitmeye niyetliyim.",
        "Haklısın. Bu arada turnuvaya katıldın mı?",
        "Bir el daha oynayıp kalkacağım diyorum, olmuyor.",
        "Kuvra iyice birikti, kıran yaşadı.",
    ];

    /// <summary>
    /// Cues match inside words too, so "masada" counts as "masa". Without a match the default tuple
    /// has a null Answer, which leads on to the remarks.
    /// </summary>
    public static string Answer(string heard, Random random) =>
        Answers.FirstOrDefault(entry =>
            entry.Cues.Any(cue => heard.Replace('İ', 'i').Contains(cue, StringComparison.OrdinalIgnoreCase))).Answer
        ?? Remarks[random.Next(Remarks.Length)];
}
