using System.Globalization;

namespace Tavrolin.Client.App.Formats;

/// <summary>Short money texts: 1500 is "1,5B" (bin), 2000000 is "2M".</summary>
public static class NumberFormatter
{
    /// <summary>Each member stands for a thousand times the one before it; the first is never written.</summary>
    public enum Suffixes { p, B, M, MR, T, Q }

    // The dot groups thousands everywhere else in the game, so decimals take the Turkish comma.
    private static readonly NumberFormatInfo Comma = NumberFormatInfo.ReadOnly(new() { NumberDecimalSeparator = "," });

    public static string NumberFormat(long money)
    {
        var (value, suffix) = ((decimal)money, Suffixes.p);
        while (value >= 1000 && suffix < Suffixes.Q)
            (value, suffix) = (value / 1000, suffix + 1);

        var digits = Math.Round(value, 2, MidpointRounding.ToEven).ToString("0.##", Comma);
        return suffix == Suffixes.p ? digits : digits + suffix;
    }
}
