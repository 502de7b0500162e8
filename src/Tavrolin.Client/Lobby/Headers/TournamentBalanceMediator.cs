namespace Tavrolin.Client.Lobby.Headers;

/// <summary>The header over the tournament screens. Prices are read against it, so its amounts change at once.</summary>
public sealed class TournamentBalanceMediator : BalanceHeaderMediator
{
    protected override void Write(Label label, string text) => label.Text = text;
}
