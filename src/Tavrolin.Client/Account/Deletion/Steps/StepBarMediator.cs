/*
 * Keeps the popup's pages and its bar on the same step. On the first frame it numbers the items,
 * subscribes to STEP events and shows the step already reached; later events go through Show.
 */
namespace Tavrolin.Client.Account.Deletion.Steps;

/// <summary>Shows the page of the current step, and marks it on the bar.</summary>
public sealed class StepBarMediator(IReadOnlyList<StepBarItemMediator> items, IReadOnlyList<Node> pages) : BaseMediator
{
    protected override void OnFirstFrame()
    {
        foreach (var (index, item) in items.Index()) item.Init(index + 1, isLast: index == items.Count - 1);
        Subscribe<DeleteAccountStepEvent>(EventNames.AccountDelete.STEP, e => Show(e.Step));

        var account = GetService<IAccountManageService>();
        // Three pages need a LastStep of 4, the step after them.
        if (account.LastStep == pages.Count + 1)
            Show(account.GetCurrentStep());
        else
            Debug.LogWarning("No Popup found for delete account!");
    }

    private void Show(int step)
    {
        Debug.LogFormat("[AccountDelete] OnStepEvent: {0}", step);
        // A step without a page, such as 0 or 4 of three, leaves the page and bar as they were.
        if (step < 1 || step > pages.Count)
        {
            Debug.LogWarning($"Invalid step for delete account [step:{step}]");
            return;
        }

        foreach (var (index, page) in pages.Index()) page.Active = index + 1 == step;
        foreach (var item in items) item.ChangeStep(step);
    }
}
