/*
 * Lists the rules of the active tournament as text rows. DidAppear subscribes to the answer and
 * sends a request with the tournament's id. ShowRules then swaps the old rows for the new ones,
 * and DidDisappear ends the subscription.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Rules;

/// <summary>The active tournament's rules, fetched at every visit.</summary>
public sealed class TournamentRulesScreenMediator : SingleSceneMediator
{
    public required Node viewPort;
    public required Button backButton;

    public override void Initialize() => backButton.Clicked += () => Fire(EventNames.Screen.OPEN_TOURNAMENT_PROGRESS_SCREEN);

    public override void DidAppear()
    {
        Subscribe(EventNames.Tournament.TOURNAMENT_RULES_RESPONSE, ShowRules);
        // Without an active tournament no request goes out, so the loading sign stays down too:
        // there would be no answer to hide it.
        if (GetService<ITournamentService>().ActiveTournament is { } tournament)
        {
            Fire(EventNames.Loading.SHOW_LOADING);
            Fire(
                ApiCallType.TOURNAMENT_RULES.GetRequestEventName(),
                new TournamentRulesRequestModel { tid = $"{tournament.tournamentId}" });
        }

        Track.Screen(nameof(ScreenName.TournamentRules), GetService<IGameScreenService>().GetActiveScreenString());
    }

    public override void DidDisappear() => Unsubscribe(EventNames.Tournament.TOURNAMENT_RULES_RESPONSE, ShowRules);

    private void ShowRules(IEvent? answer)
    {
        // Hidden before the check below, so that an answer without rules also ends the loading
        // sign. The rows then stay as they were.
        Fire(EventNames.Loading.HIDE_LOADING);
        if (answer is not TournamentRulesResponseModel { rules: { } rules }) return;

        viewPort.Clear();
        foreach (var rule in rules)
            Stage.Resources.Instantiate(AppConstants.PrefabPath.rulesItem, viewPort)
                .GetInChildren<Label>()!.Text = $"* {rule.text}";
    }
}
