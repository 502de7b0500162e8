namespace Tavrolin.Client.Account.Deletion.Steps;

/// <summary>A page's two buttons. If the page asks for a word, it can be confirmed only once that is typed.</summary>
public sealed class StepInputControlMediators(int nextStep, Button btnCancel, Button btnConfirm) : BaseMediator
{
    private StepValidationMediator? _validation;

    protected override void OnFirstFrame()
    {
        _validation = Node.GetInChildren<StepValidationMediator>();
        btnCancel.Clicked += () => Fire(EventNames.AccountDelete.CANCEL);
        btnConfirm.Clicked += () => Fire(EventNames.AccountDelete.CONFIRM, new DeleteAccountStepEvent(nextStep));
    }

    protected override void OnUpdate() => btnConfirm.Interactable = _validation?.IsValid ?? true;
}
