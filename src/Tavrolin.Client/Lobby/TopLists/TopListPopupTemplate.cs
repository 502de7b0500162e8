/*
 * Builds the popup with last week's best players. The shared columns fill its frame, the
 * celebration is added to the popup itself, and one mediator gets the columns with both ways to
 * close.
 */
namespace Tavrolin.Client.Lobby.TopLists;

internal static class TopListPopupTemplate
{
    [Template(AppConstants.PrefabPath.ToplistPopup)]
    public static Node Build()
    {
        // Under the other popups, since a row opens a profile.
        var popup = new Popup("Geçen Haftanın En İyileri", order: -1).Hidden();
        popup.Frame.Sized(1860, 980).Padded(Theme.LargeGap, 76, Theme.LargeGap, Theme.LargeGap)
            .With(TopListColumns.Build(out var columns).Growing().Stretched());
        popup.Add(Celebration.Build(out var celebration));

        var mediator = popup.Attach(new TopListPopupMediator
        {
            columns = columns,
            closeButton = popup.Close,
            bgCloseButton = popup.Backdrop,
            celebration = celebration,
        });
        // Only the popup is hidden. The group around it is not, and carries a second mediator that
        // holds the popup's own.
        return Ui.Group(popup).With(new TopListPopupPrefabMediator(mediator));
    }
}
