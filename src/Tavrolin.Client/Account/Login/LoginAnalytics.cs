using System.Globalization;
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Account.Login;

internal static class LoginAnalytics
{
    /// <summary>Records how a login ended, with its type and the time of the install.</summary>
    public static void Report(IServiceLayer services, string outcome)
    {
        var installed = services.GetService<IPersistenceService>()
            .GetObject(PersistenceKeys.PushNotification.INSTALL, Stage.Current.Device.Clock.GetLocalNow().DateTime);
        Track.Event(
            AnalyticsEvent.LOGIN,
            services.GetService<IWsLoginService>().LoginType.ToString(),
            installed.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture),
            outcome);
    }
}
