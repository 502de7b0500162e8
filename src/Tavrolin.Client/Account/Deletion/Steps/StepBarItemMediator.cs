/*
 * Draws one step as done, current or still to come. StepBarMediator first calls Init to give the
 * item its number, then ChangeStep whenever the current step changes; without Init the number
 * would stay 0 and count as done.
 */
namespace Tavrolin.Client.Account.Deletion.Steps;

public enum DeleteStepStatus { DONE = 1, CURRENT, NEXT }

/// <summary>One circle of the step bar, with the line to the next.</summary>
public sealed class StepBarItemMediator : BaseMediator
{
    public required Node nextImage;
    public required Node currentImage;
    public required Node doneImage;
    public required Label txtValue;
    public required Box line;
    public required SKColor _themeColor;
    public required SKColor _activeColor;

    private int _step;

    public void Init(int step, bool isLast) => (_step, txtValue.Text, line.Active) = (step, $"{step}", !isLast);

    public void ChangeStep(int current)
    {
        // With current at 2, item 1 is DONE, item 2 is CURRENT and item 3 is NEXT.
        var status =
            _step < current ? DeleteStepStatus.DONE : _step == current ? DeleteStepStatus.CURRENT : DeleteStepStatus.NEXT;
        var isDone = status == DeleteStepStatus.DONE;
        nextImage.Active = status == DeleteStepStatus.NEXT;
        currentImage.Active = status == DeleteStepStatus.CURRENT;
        doneImage.Active = isDone;
        // The check mark takes the number's place.
        txtValue.Active = !isDone;
        txtValue.Color = status == DeleteStepStatus.CURRENT ? _activeColor : Theme.White;
        line.Color = isDone ? _themeColor : Theme.White;
    }
}
