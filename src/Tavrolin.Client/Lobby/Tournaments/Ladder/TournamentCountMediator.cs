/*
 * Shows one level's number, state and award. Create instantiates the cell from its template and
 * returns its mediator; Prepare then sets the plate, and the setters mark the level as reached,
 * completed or current. Prepare has to come first, because it shows the number and puts the
 * passive sprite back.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Ladder;

/// <summary>One level of a ladder: a numbered plate, narrowed to a tag when its award is written under it.</summary>
public sealed class TournamentCountMediator : BaseMediator
{
    private const float TagScale = 0.54f;

    public required Label numberText, trophyInfoText;
    public required Image mainImage;
    public required Sprite activeImage, passiveImage;
    public required Node flag, fxRotate, trophyInfo, activeBG, checkImage;

    public static TournamentCountMediator Create(Node parent) =>
        Stage.Current.Resources.Instantiate(AppConstants.PrefabPath.tournamentCount, parent).Get<TournamentCountMediator>()!;

    /// <summary>
    /// The check and the current marker are not touched here, so they keep the template's hidden
    /// state until a setter changes them.
    /// </summary>
    public void Prepare(int number, int? tournamentId, int award, bool isLastItem, bool isTrophyCount)
    {
        numberText.Text = $"{number}";
        numberText.Active = true;
        flag.Active = fxRotate.Active = isLastItem;
        trophyInfo.Active = isTrophyCount;
        mainImage.Scale = new(isTrophyCount ? TagScale : 1, 1);
        SetIsActive(false);
        UpdateColor(tournamentId.GetTournamentType().GetTournamentColorType());
        UpdateTrophyBonusValue(((long)award).FormatWithDot());
    }

    /// <summary>
    /// The check takes the number's place, so just one of them shows.
    /// </summary>
    public void SetUpComplated(bool isVisible) => (checkImage.Active, numberText.Active) = (isVisible, !isVisible);

    public void SetUpCurrentLevel(bool isVisible) => numberText.Active = activeBG.Active = isVisible;

    public void SetIsActive(bool isActive) => mainImage.Sprite = isActive ? activeImage : passiveImage;

    public void UpdateTrophyBonusValue(string data) => trophyInfoText.Text = data;

    public void UpdateColor(TournamentColorType color) => mainImage.Color = color.GetColor();
}
