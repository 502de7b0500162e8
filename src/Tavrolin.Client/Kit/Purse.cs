namespace Tavrolin.Client.Kit;

/// <summary>What the player has of a currency, with a button for getting more.</summary>
public sealed class Purse : Box
{
    public Purse(Currency currency, string amount) : base(Theme.Boxes.Glass)
    {
        Icon = Ui.Picture(Art.Of(currency), 60).CentredOn(Anchor.Left, 39);
        Amount = Ui.Amount(amount).Fill(76, 0, 74, 0);
        this.Sized(330, 76).With(Icon, Amount, Plus);
    }

    public Image Icon { get; }

    public Label Amount { get; }

    public PushButton Plus { get; } = Ui.RoundButton(Icons.Plus, Tone.Green, 56).CentredOn(Anchor.Right, -39);
}
