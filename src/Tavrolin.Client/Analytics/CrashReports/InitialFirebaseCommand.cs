namespace Tavrolin.Client.Analytics.CrashReports;

/// <summary>Waits for the crash-report SDK's check; start-up goes on whatever it finds.</summary>
public sealed class InitialFirebaseCommand : BaseCommand
{
    private IFirebaseService Reports => GetService<IFirebaseService>();

    public override void Execute(IEvent? e = null)
    {
        Reports.InitializeSucceeded += Finish;
        Reports.InitializeFailed += Finish;
        Reports.InitializeFirebase();
    }

    private void Finish()
    {
        Reports.InitializeSucceeded -= Finish;
        Reports.InitializeFailed -= Finish;
        Completed();
    }
}
