namespace Tavrolin.Client.Kit;

/// <summary>
/// The game's colours, measures, text styles and surfaces. The colours of buttons and cards are <see cref="Tone"/>s.
/// </summary>
public static class Theme
{
    public const float SmallGap = 12;
    public const float Gap = 24;
    public const float LargeGap = 40;

    /// <summary>The room between the screen's edge and its controls.</summary>
    public const float Margin = 32;

    public const float SmallRadius = 16;
    public const float Radius = 26;
    public const float LargeRadius = 44;
    public const float IconSize = 64;
    public const float RowHeight = 120;
    public const float FieldHeight = 92;
    public const float HeaderHeight = 140;
    public const float DisabledAlpha = 0.45f;

    public static readonly Vector2 TileSize = new(108, 144);

    public static readonly SKColor White = 0xffffffff;
    public static readonly SKColor Black = 0xff000000;
    public static readonly SKColor Grey = 0xff808080;
    public static readonly SKColor Yellow = 0xffffeb04;
    public static readonly SKColor Ivory = 0xfffffef8;
    public static readonly SKColor Cream = 0xfffff6dc;

    /// <summary>Money, and whatever is to be noticed.</summary>
    public static readonly SKColor Gold = 0xffffe28a;

    public static readonly SKColor GoldLine = 0xffe9b949;

    /// <summary>Secondary text on night blue.</summary>
    public static readonly SKColor Muted = 0xffb9d3ea;

    /// <summary>Secondary text on felt.</summary>
    public static readonly SKColor Mint = 0xff9fd9cb;

    /// <summary>Placeholders and what is switched off.</summary>
    public static readonly SKColor Faint = 0xff7593b0;

    /// <summary>The light edge of walnut, and quiet text on it.</summary>
    public static readonly SKColor WoodLine = 0xffe3b276;

    /// <summary>Text on ivory.</summary>
    public static readonly SKColor Ink = 0xff23262d;

    /// <summary>A score on ivory.</summary>
    public static readonly SKColor ScoreInk = 0xff2e5921;

    /// <summary>The player's own place in a list.</summary>
    public static readonly SKColor OwnRank = 0xffeed231;

    /// <summary>Gold, silver and bronze, dark enough to be written on in white.</summary>
    public static readonly IReadOnlyList<SKColor> Podium = [0xff9c6a00, 0xff6b7c93, 0xffa3562a];

    public static readonly SKColor Night = 0xff06182a;
    public static readonly SKColor Positive = 0xff4fd67c;
    public static readonly SKColor Negative = 0xffff8573;
    public static readonly SKColor Online = 0xff55eb20;
    public static readonly SKColor Offline = 0xffc5c5c5;

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly SKColor Scrim = 0xbd030b16;

    /// <summary>What dims the screen while the player waits.</summary>
    public static readonly SKColor LightScrim = Scrim.WithAlpha(40);

    public static readonly SKColor Hairline = White.WithAlpha(36);

    public static readonly SKColor TileRed = 0xffd2302c;
    public static readonly SKColor TileBlack = Ink;
    public static readonly SKColor TileYellow = 0xffdd8f00;
    public static readonly SKColor TileBlue = 0xff1666c5;

    public static readonly Shadow Shadow = new(0x73000000, Blur: 9, Drop: 8);

    /// <summary>Text styles. None shrinks below 24 units.</summary>
    public static class Text
    {
        public const string BoldFont = "Fonts/Nunito-Bold";
        public const string BlackFont = "Fonts/Nunito-Black";

        public static readonly TextStyle Display = Style(BlackFont, 88, Gold) with { Shadow = new(0x80000000, Blur: 4, Drop: 6) };
        public static readonly TextStyle Heading = Style(BlackFont, 52, White);
        public static readonly TextStyle Subheading = Style(BlackFont, 40, White);
        public static readonly TextStyle Strong = Style(BlackFont, 32, White);
        public static readonly TextStyle Body = Style(BoldFont, 36, White);
        public static readonly TextStyle Caption = Style(BoldFont, 28, Muted);
        public static readonly TextStyle Amount = Style(BlackFont, 38, Gold);
        public static readonly TextStyle Button = Style(BlackFont, 40, White);
        public static readonly TextStyle Tag = Style(BlackFont, 24, White);
        public static readonly TextStyle TileNumber = Style(BlackFont, 70, Ink);

        /// <summary>
        /// The sizes that a style takes where its own is too large or too small for the place, each named for what it is
        /// used for. The least is 24, the least that the game writes.
        /// </summary>
        public static class Size
        {
            /// <summary>A caption on a chip or on the pot, a name or a time over a message.</summary>
            public const float Fine = 24;

            /// <summary>Words under a tight width: the stakes on a table's card, a name in a private bubble.</summary>
            public const float Tight = 26;

            /// <summary>A figure in a cell of the results, a clock, an award beside its picture.</summary>
            public const float Small = 28;

            /// <summary>A balloon at the table, an alert's lines, a countdown, a slice of the wheel, a perk, a stake.</summary>
            public const float Line = 30;

            /// <summary>A figure or a caption in a row or a pill, a note in a card or a popup, a hint, a line of chat.</summary>
            public const float Row = 32;

            /// <summary>A player's name in a list of friends.</summary>
            public const float Name = 36;

            /// <summary>The message of an alert, the amount in the pot.</summary>
            public const float Message = 42;

            /// <summary>The prize or the bet in a popup, the money on a profile, a tournament's title.</summary>
            public const float Prize = 48;

            /// <summary>A price in the store's sheet.</summary>
            public const float Price = 52;

            /// <summary>The large figures of a profile or a tournament.</summary>
            public const float Figure = 56;

            /// <summary>A card's title in the menu's carousel, the number of a rung.</summary>
            public const float Card = 60;

            /// <summary>A tournament's prize, the title of the elite panel.</summary>
            public const float Jackpot = 64;

            /// <summary>The title of an outcome: who won, what the wheel gave, how a tournament stands.</summary>
            public const float Title = 72;

            /// <summary>The one word across the table at the end of a game.</summary>
            public const float Banner = 150;
        }

        private static TextStyle Style(string font, float size, SKColor color) =>
            new(font, size, color) { BoldFont = BlackFont, MinSize = 24 };
    }

    /// <summary>Surfaces.</summary>
    public static class Boxes
    {
        public static readonly BoxStyle Panel =
            new(new Gradient(0xff1b4368, 0xff0f2844), LargeRadius) { Border = new(Hairline, 2), Shadow = Shadow };

        public static readonly BoxStyle Popup = Panel with { Border = new(GoldLine, 4) };

        /// <summary>A hollow in a panel.</summary>
        public static readonly BoxStyle Well = new(Night.WithAlpha(128), Radius);

        /// <summary>A dark, see-through pill or disc that floats over a background.</summary>
        public static readonly BoxStyle Glass = new(Night.WithAlpha(158), BoxStyle.Round) { Border = new(Hairline, 2) };

        /// <summary>An opaque pill with a fine gold rim.</summary>
        public static readonly BoxStyle Plaque = new(Night, BoxStyle.Round) { Border = new(GoldLine.WithAlpha(150), 3) };

        /// <summary>A popup's rim alone, to lay over a picture.</summary>
        public static readonly BoxStyle Rim = new(SKColors.Transparent, LargeRadius) { Border = new(GoldLine, 4) };

        /// <summary>A strip across the screen.</summary>
        public static readonly BoxStyle Bar = new(Night.WithAlpha(140));

        /// <summary>The groove of a slider or a progress bar.</summary>
        public static readonly BoxStyle Track = new(Night, BoxStyle.Round);

        public static readonly BoxStyle Knob = Tone.Ivory.Flat with { Shadow = Shadow };

        /// <summary>The hollow of a field, a switch or a check box.</summary>
        public static readonly BoxStyle Socket = new(Night.WithAlpha(210), Radius) { Border = new(White.WithAlpha(56), 3) };

        public static readonly BoxStyle HoveredSocket = Socket with { Border = new(Faint, 3) };
        public static readonly BoxStyle FocusedSocket = Socket with { Border = new(GoldLine, 3) };
        public static readonly BoxStyle Menu = Panel with { Radius = Radius, Border = new(GoldLine, 3) };

        public static readonly BoxStyle Row =
            new(new Gradient(0xff265682, 0xff1c4369), Radius) { Border = new(White.WithAlpha(24), 2) };

        /// <summary>The player's own row, or the chosen one.</summary>
        public static readonly BoxStyle MarkedRow =
            new(new Gradient(0xff2f6ba0, 0xff22548a), Radius) { Border = new(GoldLine, 3) };

        /// <summary>Toasts and speech bubbles, written on in <see cref="Ink"/>.</summary>
        public static readonly BoxStyle Paper = new(Ivory, Radius) { Shadow = Shadow };

        public static readonly BoxStyle Badge = Tone.Red.Flat with { Border = new(White, 3) };

        /// <summary>The field that the felt is marked out with.</summary>
        public static readonly BoxStyle Inlay = new(White.WithAlpha(9), 150) { Border = new(Gold.WithAlpha(64), 3) };

        /// <summary>A whole table from above: felt within walnut.</summary>
        public static readonly BoxStyle SmallTable =
            new(new Gradient(0xff17806a, 0xff0c5547), 150) { Border = new(0xff7a4a26, 22), Shadow = Shadow };

        /// <summary>A shelf of the rack: a walnut groove that tiles stand in.</summary>
        public static readonly BoxStyle Groove =
            new(new Gradient(0xff46260d, 0xff74431b), Radius) { Border = new(0xffcf9655, 4) };

        /// <summary>A hollow in the felt for a tile.</summary>
        public static readonly BoxStyle TilePlace = new(new Gradient(0xff073a31, 0xff0c5547), 22) { Border = new(0xff3aa58c, 4) };

        public static readonly BoxStyle LitTilePlace =
            TilePlace with { Border = new(Gold, 4), Shadow = new(0xffffd45e, Blur: 14) };

        public static readonly BoxStyle Counter = new(Night, BoxStyle.Round) { Border = new(Gold, 3) };

        /// <summary>A halo behind whatever waits to be picked.</summary>
        public static readonly BoxStyle Halo =
            new(SKColors.Transparent, 20) { Border = new(Gold, 4), Shadow = new(0xffffd45e, Blur: 12) };
    }
}
