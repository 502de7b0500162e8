/*
 * Serves one fixed Turkish privacy page at a public address, so it can be read without signing in.
 */
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Accounts;

/// <summary>The page that the client's privacy notice links to.</summary>
public sealed class PrivacyPolicy
{
    /// <summary>
    /// The text makes promises about the server, such as data staying in its data folder and a
    /// deleted account going after 30 days. A change to either has to be made here too.
    /// </summary>
    private const string Page = """
        <!doctype html>
        <html lang="tr">
        <head><meta charset="utf-8"><title>Gizlilik Sözleşmesi</title></head>
        <body>
        <h1>Gizlilik Sözleşmesi</h1>
        <p>Bu sunucu kendi bilgisayarında çalışır ve hiçbir bilgiyi başka bir yere göndermez.</p>
        <p>Hesabın, cihaz kimliğin, oyun sonuçların, mesajların ve kullanım kayıtların sunucunun veri klasöründe saklanır.</p>
        <p>Hesabını ayarlardan silebilirsin. Silinen hesap 30 gün içinde geri alınmazsa kaldırılır.</p>
        </body>
        </html>
        """;

    public PrivacyPolicy(ServerContext server) =>
        server.Web.MapGet("/privacy_policy_mobile_tr.html", _ => WebReply.Html(Page), Access.Public);
}
