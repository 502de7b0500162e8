/*
 * Runs the form for a new name, from typing to the answer. Each change of the text updates the
 * counter, the message and the accept button; accepting checks the blanks, asks for confirmation
 * in an alert and, on a yes, sends the call. The reply returns as NAME_CHANGE_COMPLETE and, on
 * success, opens the player's own profile. SetUpUI has to run before a name is sent, because it
 * stores the price that goes with it.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Avatars;
using Tavrolin.Client.Social.Profiles;

namespace Tavrolin.Client.Social.Names;

/// <summary>Checks the typed name's length and blanks, has it confirmed and sends it. The web service judges the rest.</summary>
public sealed class ChangeNameMediator : BaseMediator
{
    private const int Shortest = 3, Longest = 12;

    /// <summary>
    /// Feeds the number after the slash in the counter, as in "5/12". Changing it moves neither the
    /// length check, which uses the constants, nor the cap on typing, which
    /// InputFieldCharacterLimit sets.
    /// </summary>
    public int characterLimit = Longest;
    public required TextField input;
    public required Label counter;
    public required Label infoText;
    public required Box infoBackground;
    public required Label priceText;
    public required Button acceptButton;
    public required Button cancelButton;
    public required Button infoButton;
    public required Button infoBubble;

    private bool _isFree;
    private long _price;
    /// <summary>
    /// True from the moment the question is put until it is answered, so that OnDestroyed knows
    /// whether there is one to withdraw.
    /// </summary>
    private bool _isConfirming;

    private IWsLoginService Session => GetService<IWsLoginService>();

    private IProfileDetailsService Profiles => GetService<IProfileDetailsService>();

    private ISingleScreenService Screens => GetService<ISingleScreenService>();

    public void SetUpUI(bool available, long changeNamePrice)
    {
        (_isFree, _price) = (available, changeNamePrice);
        priceText.Active = !available;
        priceText.Text = $"{Profiles.GetProfileDetails()?.nameChangePrice.FormatWithDot()}<size=26><sprite name=ZT>";
    }

    protected override void OnFirstFrame()
    {
        acceptButton.Clicked += AcceptButtonAction;
        cancelButton.Clicked += CancelButtonAction;
        infoButton.Clicked += InfoBubbleAction;
        infoBubble.Clicked += InfoBubbleAction;
        input.Changed += _ => OnInputFieldValueChanged();
        input.FocusChanged += isFocused =>
        {
            // The question holds the name as it was when accepted, so returning to the field to
            // edit the text closes it.
            if (isFocused) Fire(EventNames.Alert.CLOSE_ALERT);
        };
        Subscribe(EventNames.Name.NAME_CHANGE_COMPLETE, CheckNameChanged);
    }

    // Confirmed with the form gone, the name would be paid for and its answer heard by nobody.
    protected override void OnDestroyed()
    {
        if (_isConfirming) Fire(EventNames.Alert.CLOSE_ALERT);
    }

    private void OnInputFieldValueChanged()
    {
        var length = input.Text.Length;
        // Blanks count as characters: "Al" has 2 and is refused, "Ali" has 3 and fits. A name of
        // 13 can be typed, as the field takes more than 12, but it turns the counter and the light
        // to the negative colour and disables the button.
        var fits = length is >= Shortest and <= Longest;
        (counter.Text, counter.Color) = ($"{length}/{characterLimit}", fits ? Theme.White : Theme.Negative);
        infoBackground.Color = fits ? Theme.Gold : Theme.Negative;
        infoText.Text = length switch
        {
            > Longest => "<b>En az 3, en fazla 12</b> karakter girmelisiniz.",
            < Shortest => "En az 3 karakter girmelisiniz.",
            _ => "",
        };
        acceptButton.Interactable = fits;
    }

    private void AcceptButtonAction()
    {
        var name = input.Text;
        // One blank is allowed, so "Ali Can" passes and "A B C" does not. The text is not trimmed:
        // a blank before and one after a single word are two as well.
        if (name.Count(char.IsWhiteSpace) > 1) infoText.Text = "<b>Çok fazla boşluk kullandınız</b>";
        else if (name.Length == 0) infoText.Text = "İsim girmediniz";
        else Confirm(name);
    }

    private void Confirm(string name)
    {
        var avatars = GetService<IAvatarService>();
        // Set before the alert is requested, so that a form destroyed at any time after this takes
        // its question with it.
        _isConfirming = true;
        // The question shows the short form of the name, while Send gets the whole of it. Both
        // answers end the confirming state, a yes through Send and a no directly.
        GetService<IAlertService>().ShowAlert(
            AlertType.NEW_YES_NO_ALERT_USER, ApplicationText.Alert.ChangeName.comfirm,
            ApplicationText.Alert.Button.accept, ApplicationText.Alert.Button.reject,
            Session.GetUserId(), avatars.currentAvatarID, avatars.currentAvatarColorHex, name.GetShortName(),
            Session.GetUserVip(), Session.GetUserElite(), keepPopup: true, coundDownShow: false,
            () => Send(name), () => _isConfirming = false);
    }

    private void Send(string name)
    {
        // The question may have waited behind another alert until after the form was closed.
        if (IsDestroyed) return;

        _isConfirming = false;
        infoText.Text = "İşlem Yapılıyor...";
        Fire(EventNames.Loading.SHOW_LOADING);
        GetService<INetworkService>().ApiCall(new ChangeNameCall(new() { name = name, price = _price }));
    }

    private void CheckNameChanged(IEvent? e)
    {
        // Comes before the check of the reply, so that the loading display also ends when the
        // event brings no reply.
        Fire(EventNames.Loading.HIDE_LOADING);
        if (e is not ChangeNameResponseModel reply) return;

        infoText.Text = reply.message;
        // A refusal leaves the form open with the service's message in it, so the player can try
        // another name.
        if (reply.success)
        {
            // Set before the profile is asked for, so that whatever runs on its opening finds the
            // flag in place.
            Profiles.ChangeName = true;
            Fire(
                EventNames.Popup.OPEN_PROFILE_POPUP,
                new ProfileStateParam { ProfileId = Session.GetUserId(), FromOpen = Screens.GetTopmostName() });
            GetService<INotificationService>().ShowNotification(NotificationType.ERROR, reply.message);
        }

        Track.Event(
            reply.success ? AnalyticsEvent.CHANGENAME_SUCCESS : AnalyticsEvent.CHANGENAME_NOT_SUCCESS,
            attributes: [("FreeNameChange", _isFree.ToString())]);
    }

    private void CancelButtonAction()
    {
        Track.Event(AnalyticsEvent.CHANGENAME_CLOSE_CLICK);
        Screens.ClosePopup();
        Fire(EventNames.Alert.CLOSE_ALERT);
    }

    private void InfoBubbleAction()
    {
        // An opening that still runs would go on scaling the bubble. The next assignment flips
        // Active from its old value and sets the scale to zero, so each opening grows from nothing
        // to full size in half a second.
        infoBubble.KillTweens();
        (infoBubble.Active, infoBubble.Scale) = (!infoBubble.Active, Vector2.Zero);
        if (infoBubble.Active) infoBubble.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        Track.Event(
            infoBubble.Active
                ? AnalyticsEvent.CHANGENAME_DETAILS_INFO_OPEN_CLICK
                : AnalyticsEvent.CHANGENAME_DETAILS_INFO_CLOSE_CLICK);
    }
}
