namespace Tavrolin.Client.Account.Deletion.Steps;

/// <summary>One circle of the step bar, with the line to the next.</summary>
public sealed class StepBarItemMediator : BaseMediator
{
    public required Node nextImage;
    public required Node currentImage;
    public required Node doneImage;
    public required Label txtValue;
    public required Box line;
    public required SKColor themeColor;
    public required SKColor activeColor;

    private int _step;

    public void Init(int step, bool isLast) => (_step, txtValue.Text, line.Active) = (step, $"{step}", !isLast);

    public void ChangeStep(int current)
    {
        var isDone = _step < current;
        nextImage.Active = _step > current;
        currentImage.Active = _step == current;
        doneImage.Active = isDone;
        txtValue.Active = !isDone;
        txtValue.Color = _step == current ? activeColor : Theme.White;
        line.Color = isDone ? themeColor : Theme.White;
    }
}
