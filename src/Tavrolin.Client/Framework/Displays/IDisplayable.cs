namespace Tavrolin.Client.Framework.Displays;

/// <summary>
/// Something that leaves its showing and hiding to a <see cref="DisplayBehaviorBase"/>. The flag means "at once".
/// </summary>
public interface IDisplayable
{
    event Action<bool>? OnShowEvent;

    event Action<bool>? OnHideEvent;

    void HidingFinished();
}
