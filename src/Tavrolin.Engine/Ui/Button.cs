namespace Tavrolin.Engine.Ui;

/// <summary>A control that is clicked. A handler that was added twice runs twice.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Runs the handlers from code, whether or not a player could click now.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    protected override void OnClicked() => Click();
}
