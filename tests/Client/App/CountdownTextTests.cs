/*
 * Checks the two text forms of a countdown, both of which drop fractions and give null once less
 * than a minute is left.
 */
using Tavrolin.Client.App.Countdowns;

namespace Tavrolin.Tests.Client.App;

public sealed class CountdownTextTests
{
    /// <summary>
    /// 3,725 seconds are one hour, 2 minutes and 5 seconds; 179.9 stays at 2 minutes 59.
    /// </summary>
    [Theory]
    [InlineData(90_061, "1 Gün 01:01:01")]
    [InlineData(3_725, "1 Saat 02:05")]
    [InlineData(3_700, "1 Saat 01:40")]
    [InlineData(185, "3 dakika 05")]
    [InlineData(179.9, "2 dakika 59")]
    [InlineData(59.9, null)]
    [InlineData(-100, null)]
    public void The_countdown_leads_with_its_largest_unit(double seconds, string? text) =>
        Assert.Equal(text, CountdownText.WithUnit(seconds));

    /// <summary>
    /// Days appear only when there are any: 97,200 is one day and 3 hours.
    /// </summary>
    [Theory]
    [InlineData(7_507, "02:05:07")]
    [InlineData(97_200, "1:03:00:00")]
    [InlineData(119.8, "00:01:59")]
    [InlineData(59, null)]
    public void The_countdown_reads_as_a_clock_until_its_last_minute(double seconds, string? text) =>
        Assert.Equal(text, CountdownText.Clock(seconds));
}
