/*
 * Checks the text helpers one input at a time, with rows chosen at the borders where the result
 * changes form. Unusable input gives an empty text or ScreenName.None and no exception.
 */
using Tavrolin.Client.App.Formats;

namespace Tavrolin.Tests.Client.App;

public class FormatTests
{
    /// <summary>
    /// Spaces and a plus sign are dropped, a minus is kept. "1.000" already has a dot and so does
    /// not count as a number.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "0")]
    [InlineData("999", "999", "999")]
    [InlineData(" +1234567 ", "1.234.567", "1234567")]
    [InlineData("-1500", "-1.500", "-1500")]
    [InlineData("1.000", "", "")]
    [InlineData("12a", "", "")]
    [InlineData(null, "", "")]
    public void Digits_are_grouped_with_dots_and_back(string? text, string grouped, string plain)
    {
        Assert.Equal(grouped, text.FormatStringWithDot());
        Assert.Equal(plain, grouped.RemoveStringWithDot());
    }

    /// <summary>
    /// The two formats differ on purpose in these rows: the first shortens from 1,000 but leaves
    /// negatives whole, the second starts at a million in either direction. 999,999 rounds to 1000B
    /// without moving on to 1M, and the half in 1125 goes down to 1,12B.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000", "-5000")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1B", "1000")]
    [InlineData(1125, "1,12B", "1125")]
    [InlineData(999_999, "1000B", "999999")]
    [InlineData(1_234_567, "1,23M", "1.23M")]
    [InlineData(-1_500_000, "-1500000", "-1.5M")]
    [InlineData(2_500_000_000, "2,5MR", "2.5MR")]
    [InlineData(2_000_000_000_000_000_000, "2000Q", "2000000000MR")]
    public void Large_amounts_are_shortened(long money, string suffixed, string inMillions)
    {
        Assert.Equal(suffixed, NumberFormatter.NumberFormat(money));
        Assert.Equal(inMillions, KMB.ToKMB(money));
    }

    /// <summary>
    /// The first name stays and the last becomes an initial; middle names go. A leading "TC" or
    /// "tc" is removed only if a name follows, and "Tc" counts as a name. The emoji takes two chars
    /// and must not be cut in half.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("Ayşe Nur Kaya", "Ayşe K.")]
    [InlineData("Ayşe ", "Ayşe")]
    [InlineData("TC Ali Veli", "Ali V.")]
    [InlineData("tc Ali", "Ali")]
    [InlineData("TC", "TC")]
    [InlineData("Tc Ali Veli", "Tc V.")]
    [InlineData("Ali 😀", "Ali 😀.")]
    public void Names_are_shortened(string? name, string expected) => Assert.Equal(expected, name.GetShortName());

    [Fact]
    public void Texts_are_encoded_as_utf8()
    {
        // The two letters take two bytes each in UTF-8, c5 9f c4 b1, which gives this Base64 text.
        Assert.Equal("xZ/EsQ==", "şı".EncodeBase64());
        Assert.Equal("şı", "xZ/EsQ==".DecodeBase64());
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", "abc".Md5());
    }

    /// <summary>
    /// "15" is listed because Enum.TryParse accepts numbers, which must not pass as names here.
    /// </summary>
    [Theory]
    [InlineData("Settings", ScreenName.Settings)]
    [InlineData("settings", ScreenName.None)]
    [InlineData("15", ScreenName.None)]
    [InlineData(null, ScreenName.None)]
    public void Only_an_exact_name_is_a_screen(string? name, ScreenName expected) => Assert.Equal(expected, name.GetSceneName());
}
