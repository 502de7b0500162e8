/*
 * Names the events of signing in, privacy consent, the tutorial and account deletion. Sender and
 * listener have to use the same text, and a mistyped literal would compile and simply not match,
 * so both should refer to the constant. The texts must also stay distinct from each other, or a
 * listener would receive an event meant for another.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class EventNames
{
    public static class Login
    {
        public const string GUEST_LOGIN = "loginGuest";
        public const string MULTIPLE_LOGIN = "multipleLogin";
        /// <summary>
        /// Facebook and Apple each have a set of three: the plain name, an error and a success.
        /// AppConstants' SpecialEvent has constants of the same names with other texts, such as
        /// "Facebook Login", so the two are not interchangeable.
        /// </summary>
        public const string FACEBOOK_LOGIN = "loginFacebook";
        public const string FACEBOOK_LOGIN_ERROR = "loginFacebookError";
        public const string FACEBOOK_LOGIN_SUCCESS = "loginFacebookSuccess";
        public const string APPLE_LOGIN = "loginApple";
        public const string APPLE_LOGIN_ERROR = "loginAppleError";
        public const string APPLE_LOGIN_SUCCESS = "loginAppleSuccess";
        public const string LOGGED_IN = "loginLoggedIn";
        public const string LOGIN_ERROR = "loginError";
        /// <summary>
        /// Its text, "loginRetryError", is distinct from LOGIN_ERROR's "loginError", so listening
        /// for one does not catch the other.
        /// </summary>
        public const string RETRY_LOGIN_ERROR = "loginRetryError";
        public const string SERVICE_ERROR_TRY_AGAIN_LOGIN = "tryAgainLogin";
        public const string NEED_MULTIPLE_LOGIN = "needMultipleLogin";
        public const string NO_NEED_MULTIPLE_LOGIN = "noNeedMultipleLogin";
        public const string LOGIN_ERROR_MAINTAINCE = "loginErrorMaintaince";
        public const string LOGIN_ERROR_MAINTAINCE_TIMER = "loginErrorMaintainceTimer";
    }

    public static class Privacy
    {
        public const string PRIVACY_COMPLETED = "PrivacyCompleted";
    }

    public static class Tutorial
    {
        public const string TUTORIAL_START = "tutorialStart";
        public const string TUTORIAL_FINISH = "tutorialFinish";
        public const string TUTORIAL_FIRST_LOGIN = "tutorialFirstLogin";
        public const string TUTORIAL_NEXT_STEP = "tutorialNextStep";
        /// <summary>
        /// Has its own text, so code that waits for TUTORIAL_FINISH is not reached by it and must
        /// listen for both if either should let it go on.
        /// </summary>
        public const string NO_NEED_TUTORIAL = "tutorialNoNeedTutorial";
        public const string SHOW_FIRST_PLAY_BUTTON = "tutorialShowFirstPlayButton";
        public const string FIRST_PLAY_CLICKED = "tutorialFirstPlayClicked";
    }

    public static class AccountDelete
    {
        public const string STEP = "AccountDeleteStep";
        public const string CANCEL = "AccountDeleteCancel";
        public const string CONFIRM = "AccountDeleteConfirm";
        public const string COMPLETE = "AccountDeleteComplete";
        public const string FORWARD = "AccountDeleteForward";
        /// <summary>
        /// The only text of this group that does not begin with "AccountDelete", so matching by
        /// that prefix leaves it out.
        /// </summary>
        public const string RE_ACTIVATE = "AccountActivate";
    }
}
