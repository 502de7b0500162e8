/*
 * Keeps the login as two preferences, a name and an expiry time, and works out the profile and the
 * token from them at each read. LogIn stores the name from the sign-in sheet and sets the expiry,
 * RefreshToken moves the expiry on, and LogOut deletes both. Answers other than LogIn's go through
 * Later, which posts them to the stage instead of calling back directly.
 */
using System.Buffers.Binary;
using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Tavrolin.Client.App.Constants;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>
/// A social login with no network behind it: a name is the whole account, and only the local server takes its token.
/// </summary>
public sealed class DesktopSocialLogin(Device device) : ISocialLogin
{
    private const string NameKey = "TestSignInName";
    private const string ExpiryKey = "TestSignInExpires";

    private static readonly TimeSpan TokenLife = TimeSpan.FromDays(60);

    public string GraphAddress => AppConstants.Network.BASE_DOMAIN + "/graph/";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// An expiry that is missing or unreadable counts as 0, which is long past, so the name alone
    /// is not enough.
    /// </summary>
    public bool IsLoggedIn => Name.Length > 0 && Expiry > device.Clock.GetUtcNow().ToUnixTimeSeconds();

    public SocialProfile? CurrentProfile => IsLoggedIn ? new(IdOf(Name), Name) : null;

    /// <summary>
    /// The token is the Base64Url text of a JSON object with id, name and expires, so it changes
    /// whenever the expiry does.
    /// </summary>
    public SocialAccessToken? CurrentToken => CurrentProfile is var (id, name, _, _)
        ? new(
            Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(new { id, name, expires = Expiry })),
            id,
            DateTimeOffset.FromUnixTimeSeconds(Expiry))
        : null;

    private string Name => device.Preferences.GetString(NameKey);

    /// <summary>
    /// Unix time in seconds, in the form that Renew writes.
    /// </summary>
    private long Expiry =>
        long.TryParse(device.Preferences.GetString(ExpiryKey), CultureInfo.InvariantCulture, out var time) ? time : 0;

    public void Initialize(string appId, Action completed)
    {
        IsInitialized = true;
        Later(completed);
    }

    public void ActivateApp() => device.Log.Info("Test sign-in: the app is active.");

    public void RetrieveLoginStatus(Action<SocialLoginResult> answered) => Later(() => answered(new(CurrentToken)));

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> answered) => SignInSheet.Show(name =>
    {
        if (name is not null)
        {
            // A null name means that the sheet was cancelled: the stored login stays as it was,
            // and the answer still carries its token if it is valid.
            device.Preferences.SetString(NameKey, name);
            Renew();
        }

        answered(new(CurrentToken, IsCancelled: name is null));
    });

    public void RefreshToken(Action? completed = null) => Later(() =>
    {
        // Only a login that is still valid is prolonged; an expired one needs LogIn. The callback
        // runs in both cases.
        if (IsLoggedIn) Renew();
        completed?.Invoke();
    });

    /// <summary>
    /// What follows the question mark is ignored, so "/me?fields=id" is answered like "/me". The
    /// first name is the part before the first space: "Deniz Su" gives "Deniz".
    /// </summary>
    public void Get(string query, Action<SocialGraphResult> answered) => Later(() => answered(
        query.Split('?')[0] == "/me" && CurrentProfile is { } me
            ? new(new Dictionary<string, string> { ["id"] = me.UserId, ["first_name"] = me.Name.Split(' ')[0] })
            : new(new Dictionary<string, string>(), "The test sign-in knows only who is signed in.")));

    public void LogOut()
    {
        device.Preferences.Delete(NameKey);
        device.Preferences.Delete(ExpiryKey);
    }

    // The same name is the same account, on every device.
    private static string IdOf(string name) =>
        (BinaryPrimitives.ReadUInt64BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(name))) >> 8)
            .ToString(CultureInfo.InvariantCulture);

    private static void Later(Action answer) => Stage.Current.Post(answer);

    /// <summary>
    /// Counts the 60 days from now, not from the old expiry.
    /// </summary>
    private void Renew() => device.Preferences.SetString(
        ExpiryKey, (device.Clock.GetUtcNow() + TokenLife).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));
}
