/*
 * Lays out the sheet that explains the wheel in three steps and wires its buttons into
 * WinnerWheelPopupMediator. The third step takes its picture from the prize drawings through
 * IconOf, so it changes with them.
 */
namespace Tavrolin.Client.Economy.WinnersWheel;

internal static class WinnersWheelOnBoardingScene
{
    [Scene(nameof(SceneNames.WinnersWheelOnBoarding))]
    public static Node Build()
    {
        var popup = Ui.Popup(
            "Şans Çarkı",
            Ui.Row(
                Step(Art.Chips, "1. Çarkını seç", "Çark büyüdükçe ödüller de büyür."),
                Step(Art.At("Sprites/Menu/Wheel"), "2. Jetonla çevir", "Boş dilim yok: her çevirişte kazanırsın."),
                Step(
                    WinnersWheelRewardDisplay.IconOf(WinnersWheelRewardTypes.LargeZT),
                    "3. Ödülünü topla",
                    "ZT, bilet, jeton, VIP ya da Elit üyelik!")),
            Ui.PrimaryButton("Çarka Git").As(out var go));

        // The button to the wheel is built visible; WillAppear hides it when the sheet is opened
        // as help.
        return popup.With(new WinnerWheelPopupMediator
        {
            closeBtn = popup.Close,
            bgCloseBtn = popup.Backdrop,
            winnerWheelButton = go,
        });
    }

    private static Column Step(Sprite? picture, string title, string text) =>
        Ui.Well(Ui.Motif(300).With(Ui.Picture(picture, 230)), Ui.Subheading(title).Tinted(Theme.Gold), Ui.Paragraph(text, 400))
            .Stretched();
}
