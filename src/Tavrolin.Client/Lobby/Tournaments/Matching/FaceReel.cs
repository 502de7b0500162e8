namespace Tavrolin.Client.Lobby.Tournaments.Matching;

/// <summary>An endless column of faces that spins while opponents are sought, and slows to a stop when they are found.</summary>
public sealed class FaceReel(IReadOnlyList<Sprite> pictures, float pitch) : Behaviour
{
    private const float TurnSeconds = 2, StopSeconds = 1;

    private float _turns;
    private Tween? _turn;

    /// <summary>Once this is cleared, the turn under way is the last.</summary>
    public bool IsSpinning { get; set; } = true;

    /// <summary>Spins again from the first face.</summary>
    public void Restart()
    {
        _turn?.Kill();
        IsSpinning = true;
        Show(0);
        Spin();
    }

    protected override void OnCreated()
    {
        foreach (var picture in pictures)
            Stage.Resources.Instantiate(AppConstants.PrefabPath.searchProfileImage, Node)
                .GetInChildren<Image>()!.Sprite = picture;
        Restart();
    }

    private void Spin() => Turn(1, TurnSeconds).Eased(Ease.Linear).OnComplete(() =>
    {
        if (IsSpinning) Spin();
        else Turn(6f / pictures.Count * (pictures.Count - 6), StopSeconds).Eased(Ease.OutSine);
    });

    private Tween Turn(float turns, float seconds) => _turn = Tween.Value(_turns, _turns + turns, seconds, Show, Node);

    private void Show(float turns)
    {
        _turns = turns;
        for (var i = 0; i < pictures.Count; i++)
            Node.Children[i].Y = MathF.IEEERemainder(turns * pictures.Count - i, pictures.Count) * pitch;
    }
}
