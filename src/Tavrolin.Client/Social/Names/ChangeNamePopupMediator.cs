/*
 * Opens the popup for a name change when its event is fired, and passes the terms from the popup's
 * parameter to the form. The mediator handles the backdrop itself and leaves typing, confirming
 * and sending to ChangeNameMediator.
 */
namespace Tavrolin.Client.Social.Names;

[BindEvent(EventNames.Popup.OPEN_CHANGE_NAME_POPUP)]
public sealed class OpenChangeNamePopupCommand() : OpenNamedPopupCommand(PopupName.ChangeName);

/// <summary>Hands the form its terms.</summary>
public sealed class ChangeNamePopupMediator : SingleSceneMediator
{
    public required Button bgCloseButton;
    public required ChangeNameMediator form;

    public override void Initialize() => bgCloseButton.Clicked += () => ScreenService.ClosePopup();

    public override void WillAppear(SceneData data, IParam? param)
    {
        // Without these terms the form gets no price and the screen is not tracked, so the opener
        // has to pass a ChangeNameParam.
        if (param is ChangeNameParam terms)
        {
            form.SetUpUI(terms.FreeNameChange, terms.ChangeNamePrice);
            Track.Screen(nameof(PopupName.ChangeName), terms.FromOpen, ("FreeNameChange", terms.FreeNameChange.ToString()));
        }

        base.WillAppear(data, param);
    }
}
