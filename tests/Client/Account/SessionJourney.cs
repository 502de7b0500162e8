using System.Reflection;
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Account.SocketLogin;
using Tavrolin.Client.Analytics;
using Tavrolin.Client.App.Loading;
using Tavrolin.Client.Net.BaseDomain;
using Tavrolin.Client.Net.Reachability;
using Tavrolin.Client.Social.Avatars;
using Tavrolin.Server.Web;

namespace Tavrolin.Tests.Client.Account;

/// <summary>
/// The client with its services and its account commands, but no start-up and no screens: the test runs the steps.
/// </summary>
internal sealed class SessionJourney() : Journey(Catalog)
{
    public const string LoginPath = "mobileLogin.php";
    public const string CheckPath = "mobileFirstLoginTest.php";
    public const string ChoicePath = "mobileLoginTest.php";

    private static readonly string[] Folders = ["Framework", "Net", "Account", "App.Loading", "Social.Avatars"];

    private static readonly TypeCatalog Catalog = TypeCatalog.Client.Where(type =>
        type.IsDefined(typeof(GameServiceAttribute))
        || (Folders.Any(folder => type.Namespace!.StartsWith("Tavrolin.Client." + folder, StringComparison.Ordinal))
            && type.GetCustomAttribute<BindEventAttribute>()?.EventName.StartsWith("screen", StringComparison.Ordinal) != true));

    public IWsLoginService Session => Get<IWsLoginService>();

    public IPersistenceService Store => Get<IPersistenceService>();

    public bool IsCovered => Stage.Scenes.Find<LoadingMediator>()?.loadingPanel.IsActiveInTree == true;

    public List<WebCall> Calls(string pathEnd) =>
        [.. Server.WebCalls.Where(call => call.Path.EndsWith(pathEnd, StringComparison.Ordinal))];

    /// <summary>Runs the steps as a chain; the answer says whether it has ended.</summary>
    public Func<bool> Run(params ICommand[] steps)
    {
        var chain = new CommandChain();
        var isDone = false;
        foreach (var step in steps)
            chain.Add(step);
        chain.OnComplete += _ => isDone = true;
        chain.Execute();
        return () => isDone;
    }

    /// <summary>What start-up does before the login.</summary>
    public SessionJourney Prepared()
    {
        WaitUntil(Run(
            new InitialVelnorGameAnalyticsCommand(), new InstantiateNetworkReachabilityCommand(),
            new BaseDomainCommand(), new InitialBaseUrlCommand()));
        return this;
    }

    public Func<bool> StartLogin(LoginType? stored = null)
    {
        if (stored is not null) Store.SaveData(PersistenceKeys.Login.LOGIN_TYPE, (int)stored);
        var isDone = Run(new CheckMultipleLoginStatusCommand(), new CheckLoginStatusCommand());
        Wait(0.3);
        return isDone;
    }

    /// <summary>A guest who is logged in at the web service and at the game server.</summary>
    public SessionJourney Online()
    {
        WaitUntil(Prepared().StartLogin(LoginType.Guest));
        WaitUntil(
            Run(
                new GetAvatarsFromServerCommand(),
                new GetAvatarColorsFromServerCommand(),
                new ConnectToGenericSocketServerCommand()));
        Step(2);
        return this;
    }

    /// <summary>Makes an empty screen the active one.</summary>
    public void Pretend(ScreenName screen)
    {
        var screens = Get<ISingleScreenService>();
        screens.RegisterScreen(new($"{screen}", [new(nameof(ScreenName.Splash))]));
        screens.OpenScreen($"{screen}");
        Step(3);
    }
}
