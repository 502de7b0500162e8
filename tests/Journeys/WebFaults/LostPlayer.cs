using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Loading;

namespace Tavrolin.Tests.Journeys.WebFaults;

/// <summary>A player who does not know what is on the screen, and tries what looks like a way on.</summary>
internal static class LostPlayer
{
    private static readonly string[] WaysOn =
    [
        "Tamam", "Tekrar Dene", "Yeniden Dene", "Misafir Girişi", "Hesabımı Geri Al", "Atla", "TOPLA",
        "Close", "InfoClose", "Kapat", "Vazgeç", "Hayır", "Kalk", "BackButton",
    ];

    /// <summary>
    /// Fails unless half a minute of that leads to the menu. The back key is no way out from under the overlay.
    /// </summary>
    public static void FindTheMenu(this Journey game)
    {
        for (var attempt = 0; attempt < 60 && !IsAtMenu(game); attempt++)
        {
            var ways = game.Sees("Hazırsın!") ? ["Hemen Oyna"] : WaysOn;
            if (!ways.Any(game.TryClick) && attempt % 4 == 3 && !game.Find<LoadingMediator>().loadingPanel.Active)
                game.Press(Key.Escape);
            game.Wait(0.5);
        }

        game.WaitForMenu(seconds: 0);
    }

    public static bool TryClick(this Journey game, string textOrName)
    {
        if (InReach(game, textOrName) is not { } node) return false;
        game.Click(node.WorldBounds.Centre);
        return true;
    }

    private static bool IsAtMenu(Journey game) =>
        !game.Get<IApplicationService>().IsAppBootstrap && InReach(game, "SideMenuHandle") is { WorldAlpha: >= 1 };

    private static Node? InReach(Journey game, string textOrName) => game.Stage.Scenes.ActiveNodes
        .FirstOrDefault(node => (node.Name == textOrName || (node as ITextual)?.PlainText == textOrName) && game.CanClick(node));
}
