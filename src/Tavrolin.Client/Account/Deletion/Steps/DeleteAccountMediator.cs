namespace Tavrolin.Client.Account.Deletion.Steps;

/// <summary>The popup that asks three times before the account is deleted.</summary>
public sealed class DeleteAccountMediator : SingleSceneMediator
{
    public required Button btnClose;

    public override void Initialize()
    {
        GetService<IAccountManageService>().InitializeSteps();
        Track.Screen(nameof(PopupName.DeleteAccount), GetService<IGameScreenService>().GetActiveScreenString());
        btnClose.Clicked += () => Fire(EventNames.AccountDelete.CANCEL);
    }
}
