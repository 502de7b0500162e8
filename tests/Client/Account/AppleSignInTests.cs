/*
 * Checks how an Apple login ends by running AppleService on a fake iPhone whose sign-in answers
 * come from each case. The credential state picks the expected event, and the supplied name
 * decides which display name remains.
 */
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Account.SignIn;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Tests.Client.Account;

public sealed class AppleSignInTests
{
    /// <summary>
    /// A full name is expected back as first name and initial; an empty one must leave the seeded
    /// "Eski", whether the state is authorised or revoked.
    /// </summary>
    [Theory]
    [InlineData("Ali Veli", CredentialState.Authorized, "loginAppleSuccess", "Ali V.")]
    [InlineData("", CredentialState.Authorized, "loginAppleSuccess", "Eski")]
    [InlineData("", CredentialState.Revoked, "loginAppleError", "Eski")]
    public void OnlyAnAuthorisedUserSucceedsAndAnEmptyNameKeepsTheStoredOne(
        string name, CredentialState state, string outcome, string stored)
    {
        using var folder = new TempFolder();
        var clock = new SteppedWorld().Clock;
        var iPhone = FakeDevice.IPhone(clock, folder.Path);
        iPhone.Provide<IPlatformSignIn>(new FakeSignIn(name, state));
        using var game = new GameDriver(device: iPhone);
        var services = InitServiceLocator.LoadMain(
            TypeCatalog.Framework.With(typeof(AppleService), typeof(ApplicationService), typeof(FileOperationService)));
        var apple = services.GetService<IAppleService>();
        var heard = 0;
        // Only the expected outcome is counted, so a login that raises another event leaves 0, and
        // one that raises it twice gives 2; both fail.
        services.GetService<IEventDispatcher>().Subscribe(outcome, Listener.Of(() => heard++));
        iPhone.Preferences.SetString("PersistenceAppleDisplayName", "Eski");

        apple.Login();

        Assert.Equal((1, stored), (heard, apple.AppleDisplayName));
    }

    private sealed class FakeSignIn(string name, CredentialState state) : IPlatformSignIn
    {
        /// <summary>
        /// Answers before it returns, so the test can assert straight after Login without waiting.
        /// </summary>
        public void SignIn(Action<PlatformSignInResult> answered) => answered(new(new() { UserId = "u", DisplayName = name }));

        public void GetCredentialState(string userId, Action<CredentialResult> answered) => answered(new(state));
    }
}
