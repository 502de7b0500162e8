/*
 * Lays out the three list columns that the top-list mediators fill. Each column has a heading, a
 * recycling list with a hidden notice for a player without friends, and a pinned row for the
 * player's own place. A TopListScrollDataProvider on the column holds these parts, and a
 * TopListUserView does the same for each row. Build returns the layout and hands out the
 * providers.
 */
namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>Builds the three columns and their rows.</summary>
internal static class TopListColumns
{
    private const float RowHeight = 108;

    /// <summary>It needs a size.</summary>
    public static Row Build(out TopListScrollDataProvider[] providers)
    {
        Node[] columns =
        [
            Column("En Fazla ZT", TopListSort.TopListZt, Tone.Teal),
            Column("En Fazla Kuvra", TopListSort.TopListBreakPot, Tone.Orange),
            Column("En Fazla Turnuva", TopListSort.TopListTournamet, Tone.Plum),
        ];
        // Keeps the order ZT, pots, tournaments. FillColumns pairs providers with lists by
        // position, so a column moved here needs the same move in SortTopList.
        providers = [.. columns.Select(column => column.Get<TopListScrollDataProvider>()!)];
        return Ui.Row(columns);
    }

    /// <summary>
    /// Used for the headings and, passed as iconOf, for the rows, so both show the same picture for
    /// a measure.
    /// </summary>
    private static Sprite? IconOf(TopListSort measure) => measure switch
    {
        TopListSort.TopListZt => Art.Coin,
        TopListSort.TopListBreakPot => Art.At("Sprites/TopLists/Pot"),
        TopListSort.TopListTournamet => Art.Cup,
        _ => null,
    };

    /// <summary>
    /// The out variables are set while the children are built, which is why the provider can be
    /// added only at the end of the chain.
    /// </summary>
    private static Column Column(string title, TopListSort measure, Tone tone) =>
        Ui.Well(
            Ui.Row(Ui.Picture(IconOf(measure), 60), Ui.Subheading(title))
                .Spaced(Theme.SmallGap).Tall(84).Backed(tone.Raised).Stretched(),
            Ui.RecyclingList(UserRow).WhenEmpty(Icons.Ranking, "Bu listede henüz kimse yok.").Growing().Stretched()
                .As(out var list)
                .With(Ui.EmptyState(Icons.AddFriend, "Arkadaş ekle,\nonlarla yarış!", 480).Hidden().As(out var alone)),
            UserRow().Stretched().Hidden().As(out var pinned))
            .Padded(16, 16, 30, 16).Growing().Stretched()
            .With(new TopListScrollDataProvider
            {
                scrollList = list,
                noFriendsNotice = alone,
                ownerView = pinned.Get<TopListUserView>()!,
            });

    /// <summary>
    /// Serves both as the list's row factory and for the pinned row, so a change here shows in
    /// both. Medal and rank number share one 72-wide slot.
    /// </summary>
    private static Node UserRow()
    {
        var card = Ui.Portrait(84);
        // The tournament badge sits on the portrait's corner, hidden and without a sprite until
        // the view supplies one.
        card.Portrait.Add(Ui.Picture(null, 40).At(36, 26).Hidden().As(out var badge));
        var row = Ui.ListRow(
            new Box(Theme.Boxes.MarkedRow).Fill().As(out var mark),
            new Node("Rank").Sized(72)
                .With(Ui.Picture(Art.Star, 76).As(out var medal), Ui.Subheading().Wide(72).As(out var rank)),
            card,
            Ui.Column(
                Ui.Strong().Aligned(Anchor.Left).Stretched().As(out var name),
                Ui.Row(Ui.Picture(null, 36).As(out var icon), Ui.Amount().FontSized(Theme.Text.Size.Row).As(out var score))
                    .Spaced(8))
                .Spaced(0).Packed(Anchor.Left).Padded(Theme.SmallGap, 0, 0, 0).Growing())
            .Spaced(Theme.SmallGap).Padded(Theme.SmallGap, 0).Fill();

        // Wraps the whole row, so a press anywhere on it reaches profileButton.
        var button = Ui.HitArea().With(row).With(new Feedback(card));
        return new Node("TopListUser").Tall(RowHeight).With(button).With(new TopListUserView
        {
            rankText = rank,
            medal = medal,
            nameText = name,
            moneyText = score,
            card = card,
            tournamentBadge = badge,
            icon = icon,
            iconOf = IconOf,
            ownerBackground = mark,
            profileButton = button,
        });
    }
}
