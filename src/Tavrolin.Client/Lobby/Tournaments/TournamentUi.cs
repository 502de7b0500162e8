namespace Tavrolin.Client.Lobby.Tournaments;

/// <summary>The pieces that the tournaments' scenes share.</summary>
internal static class TournamentUi
{
    public static Sprite Drawing(string name) => Art.At($"Sprites/Tournament/{name}");

    public static Sprite Trophy(TournamentType type) => Drawing(type switch
    {
        TournamentType.KLASIK => "Medal",
        TournamentType.USTALAR_DUELLO => "BigCup",
        TournamentType.USTALAR_KLASIK => "BigMedal",
        _ => "Cup",
    });

    /// <summary>All four in id order, hidden.</summary>
    public static Node[] Trophies(float size) =>
        [.. Enum.GetValues<TournamentType>().Skip(1).Select(type => Ui.Picture(Trophy(type), size).Hidden())];

    /// <summary>A lobby screen lit in the active tournament's colour.</summary>
    public static Canvas Screen(out Image light, params IEnumerable<Node> content) =>
        Ui.Screen(Ui.Glow(420).Scaled(5).As(out light).Configure(glow => glow.Alpha = 0.3f))
            .With(content).With(new TournamentBackgroundColorListener(light));

    /// <summary>Two sockets, and in each a hidden cross for a lost hand.</summary>
    public static Row LossMarks(float size, out Node[] marks)
    {
        marks = [Cross(), Cross()];
        return Ui.Row(marks.Select(mark => new Box(Theme.Boxes.Socket with { Radius = BoxStyle.Round }).Sized(size)
            .With(Ui.Icon(Icons.Heart, size * 0.72f).Tinted(Theme.Positive), mark))).Spaced(Theme.SmallGap);

        Node Cross() => Ui.Emblem(Icons.Close, Tone.Red, size).Named("Loss").Hidden();
    }

    public static Column Prize(Label title, out Label amount) =>
        Ui.Well(
            title.Tinted(Theme.Muted),
            Ui.Amount(Currency.Zt).FontSized(Theme.Text.Size.Jackpot).AtMost(440).As(out amount)).Sized(520, 210);
}
