namespace Tavrolin.Client.Account.Deletion.Steps;

/// <summary>Asks for a word, in either case. It must hold no i, whose capital depends on the language.</summary>
public sealed class StepValidationMediator(string _validationText, Label confirmLabel, TextField confirmText) : BaseMediator
{
    private const string ZeroWidthSpace = "\u200B";

    public bool IsValid => confirmText.Text.Replace(ZeroWidthSpace, "", StringComparison.Ordinal)
        .Equals(_validationText, StringComparison.OrdinalIgnoreCase);

    protected override void OnCreated() => confirmLabel.Text = confirmText.Placeholder.Text = _validationText;
}
