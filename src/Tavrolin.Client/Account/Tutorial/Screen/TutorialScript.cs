/*
 * Plays one fixed hand in twelve steps, from explaining the sets to the winning throw. Write lays
 * out a single MockTable and passes it to each StepView, which draws it and then makes its move on
 * it. Tiles, slots and the Turkish texts depend on each other, so a change to one tile has to be
 * followed through the later steps and their wording.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;
using static Tavrolin.Client.Account.Tutorial.Screen.TutorialViewController;
using static Tavrolin.Client.Account.Tutorial.Screen.TutorialViewController.TutorialStep;
using static Tavrolin.Client.Table.Model.TileColorType;
using static Tavrolin.Client.Table.Screen.Areas.SlotIndexType;

namespace Tavrolin.Client.Account.Tutorial.Screen;

/// <summary>The hand that the tutorial plays, and what it says about it.</summary>
internal static class TutorialScript
{
    /// <summary>The steps in the order of play. Each starts from the table as the one before leaves it.</summary>
    public static Node[] Write(TutorialViewController controller)
    {
        // Fourteen tiles and the indicator. The gaps at 3, 11 and 14 wait for the red 6, the blue
        // 8 and the yellow 5. The hand then ends as red 3-4-5-6, three 11s, blue 6-7-8 and black
        // 7-8-okey-10, which is 4 + 3 + 3 + 4 = 14 tiles, with the black 2 left to throw. The
        // yellow 4 as indicator is what lets the yellow 5 stand for the black 9.
        var table = new MockTable
        {
            [INDICATOR] = new(YELLOW, 4),
            [Rack(0)] = new(RED, 3),
            [Rack(1)] = new(RED, 4),
            [Rack(2)] = new(RED, 5),
            [Rack(5)] = new(BLUE, 11),
            [Rack(6)] = new(BLACK, 11),
            [Rack(7)] = new(YELLOW, 11),
            [Rack(9)] = new(BLUE, 6),
            [Rack(10)] = new(BLUE, 7),
            [Rack(12)] = new(BLACK, 7),
            [Rack(13)] = new(BLACK, 8),
            [Rack(15)] = new(BLACK, 10),
            [Rack(19)] = new(RED, 6),
            [Rack(21)] = new(BLACK, 2),
            [Rack(23)] = new(YELLOW, 13),
        };

        // Position in this array counts, not the number in the name: Step12 comes second and moves
        // nothing. The rack goes from 14 tiles to 15 in Step3, back to 14 in Step4, to 15 in Step8
        // and to 14 in Step10. The pile falls from 48 to 45 over the three opponents' turns and to
        // 44 with the player's draw.
        return
        [
            Step(
                Step1,
                "Amaç: 14 taşını perlere ayır",
                "Per en az üç taştır: aynı renkten sıralı sayılar ya da farklı renklerden aynı sayı.")
                .Marking(Rack(0), Rack(2), "Sıralı per").Marking(Rack(5), Rack(7), "Aynı sayılı per").WithButton("Başla"),
            Step(
                Step12,
                "Gösterge ve okey",
                "Ortadaki açık taş göstergedir. Aynı renkten bir büyüğü okeydir ve her taşın yerine geçer. "
                    + "Gösterge sarı 4, yani okey sarı 5.")
                .PointingAt(INDICATOR).WithButton("Devam", controller.stateMachine.Next),
            Step(Step2, "Oyun başlıyor", "Solundaki oyuncu ilk taşı atıyor.").LeftThrows(new(BLUE, 8)),
            Step(Step3, "Sıra sende: taş al", "Solundan atılan taşı alabilirsin. Mavi 8'i ıstakana, 6 ile 7'nin yanına sürükle.")
                .Dragging(WESTPLAYER, Rack(11)),
            Step(
                Step4,
                "Şimdi bir taş at",
                "Her sırada bir taş alır, bir taş atarsın. İşine yaramayan sarı 13'ü sağ köşene sürükle.")
                .Dragging(Rack(23), SOUTHPLAYER),
            Opponents(Step5).Playing(PlayerSide.RIGHT_PLAYER, new(RED, 12)),
            Opponents(Step6).Playing(PlayerSide.UP_PLAYER, new(BLUE, 1)),
            Opponents(Step7).Playing(PlayerSide.LEFT_PLAYER, new(YELLOW, 9)),
            Step(Step8, "Ortadan taş çek", "Soldaki sarı 9 işine yaramıyor. Ortadaki kapalı taşı ıstakandaki boşluğa sürükle.")
                .Drawing(new(YELLOW, 5), Rack(14)),
            Step(
                Step9,
                "Taşlarını diz",
                "Okey çektin! Siyah 9'un yerine geçti. Perler bitişik, araları boş durmalı: "
                    + "kırmızı 6'yı 3-4-5'in yanına sürükle.")
                .Marking(Rack(14), Rack(14), "Okey").Dragging(Rack(19), Rack(3)),
            Step(Step10, "Eli bitir", "14 taşının hepsi per oldu. Artan siyah 2'yi göstergenin üstüne sürükle.")
                .Dragging(Rack(21), INDICATOR),
            Step(Step11, "Tebrikler, kazandın!", "Gerçek masada Seri Diz düğmesi taşlarını senin için dizer. Bol şans!")
                .Celebrating().WithButton("Oyuna Geç"),
        ];

        // Draws the table at once. The array's elements are evaluated in order, each with its
        // chained move, so the moves of the earlier steps are already made.
        StepView Step(TutorialStep step, string title, string tip) => new(step, title, tip, table, controller);

        // Gives the three opponents' turns the same hint; the Playing call chained to each one
        // supplies the side and the tile.
        StepView Opponents(TutorialStep step) => Step(
            step, "Sıra rakiplerinde", "Sıra sağa doğru döner. Herkes bir taş alır, bir taş atar.");
    }

    /// <summary>
    /// A rack slot's enum value is its index from 0. The cast checks nothing, so an index without a
    /// slot on the board fails only when StepView looks up its place.
    /// </summary>
    private static SlotIndexType Rack(int index) => (SlotIndexType)index;
}
