namespace Tavrolin.Client.Account.Deletion.Steps;

/// <summary>Asks for a word, in either case. It must hold no i, whose capital depends on the language.</summary>
public sealed class StepValidationMediator(string word, Label confirmLabel, TextField input) : BaseMediator
{
    private const string ZeroWidthSpace = "\u200B";

    public bool IsValid =>
        input.Text.Replace(ZeroWidthSpace, "", StringComparison.Ordinal).Equals(word, StringComparison.OrdinalIgnoreCase);

    protected override void OnCreated() => confirmLabel.Text = input.Placeholder.Text = word;
}
