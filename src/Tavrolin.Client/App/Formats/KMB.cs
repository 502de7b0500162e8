using System.Globalization;

namespace Tavrolin.Client.App.Formats;

/// <summary>Shortens millions and above; smaller amounts keep their digits.</summary>
public static class KMB
{
    public static string ToKMB(this decimal num) => num.ToString(
        Math.Abs(num) switch
        {
            > 999_999_999 => "0,,,.###MR",
            > 999_999 => "0,,.##M",
            _ => "G",
        },
        CultureInfo.InvariantCulture);
}
