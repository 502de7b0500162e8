using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Account.Deletion.Steps;

/// <summary>Writes the signed-in user's id into its label.</summary>
public sealed class UserIdMediator : BaseMediator
{
    protected override void OnCreated() => Node.Get<Label>()!.Text = GetService<IWsLoginService>().GetUserId();
}
