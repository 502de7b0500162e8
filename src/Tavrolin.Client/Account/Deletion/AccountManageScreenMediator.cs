namespace Tavrolin.Client.Account.Deletion;

public sealed class AccountManageScreenMediator : SingleSceneMediator
{
    public required Button backButton;

    public override void Initialize()
    {
        Track.Screen(nameof(ScreenName.AccountManage), GetService<IGameScreenService>().GetActiveScreenString());
        backButton.Clicked += () => Fire(EventNames.Screen.OPEN_SETTINGS_SCREEN);
    }
}
