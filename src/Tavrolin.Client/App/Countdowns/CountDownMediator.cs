using System.Globalization;

namespace Tavrolin.Client.App.Countdowns;

/// <summary>One box of a countdown: a number of at least two digits and its unit.</summary>
public sealed class CountDownMediator(Label countLabel, Label titleLabel) : BaseMediator
{
    public void Prepare(long count, string title) =>
        (countLabel.Text, titleLabel.Text) = (count.ToString("00", CultureInfo.InvariantCulture), title);
}
