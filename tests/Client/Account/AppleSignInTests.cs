using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Account.SignIn;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Sdks;
using Tavrolin.Tests.Client.App;

namespace Tavrolin.Tests.Client.Account;

public sealed class AppleSignInTests
{
    [Theory]
    [InlineData("Ali Veli", CredentialState.Authorized, "loginAppleSuccess", "Ali V.")]
    [InlineData("", CredentialState.Authorized, "loginAppleSuccess", "Eski")]
    [InlineData("", CredentialState.Revoked, "loginAppleError", "Eski")]
    public void OnlyAnAuthorisedUserSucceedsAndAnEmptyNameKeepsTheStoredOne(string name, CredentialState state, string outcome, string stored)
    {
        using var folder = new TempFolder();
        var clock = new SteppedWorld().Clock;
        var iPhone = new Device
        {
            Platform = DevicePlatform.Ios, Clock = clock, DataFolder = folder.Path, Id = "phone",
            Preferences = new(null, clock), Http = new FakeHttp(), Audio = new FakeAudio(), Shell = new FakeShell(),
        };
        iPhone.Provide<IPlatformSignIn>(new FakeSignIn(name, state));
        using var rig = new AppRig(iPhone, typeof(AppleService), typeof(ApplicationService), typeof(FileOperationService));
        var heard = 0;
        rig.Get<IEventDispatcher>().Subscribe(outcome, Listener.Of(() => heard++));
        rig.Store.SaveData("PersistenceAppleDisplayName", "Eski");

        rig.Get<IAppleService>().Login();

        Assert.Equal((1, stored), (heard, rig.Get<IAppleService>().AppleDisplayName));
    }

    private sealed class FakeSignIn(string name, CredentialState state) : IPlatformSignIn
    {
        public void SignIn(Action<PlatformSignInResult> answered) => answered(new(new() { UserId = "u", DisplayName = name }));

        public void GetCredentialState(string userId, Action<CredentialResult> answered) => answered(new(state));
    }
}
