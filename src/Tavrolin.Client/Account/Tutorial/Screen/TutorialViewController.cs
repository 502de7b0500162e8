using Tavrolin.Client.Analytics.Attribution;

namespace Tavrolin.Client.Account.Tutorial.Screen;

/// <summary>Moves the tutorial from step to step, and closes it.</summary>
public sealed class TutorialViewController : BaseMediator
{
    public const string Tag = "TutorialController";

    public required StateMachine stateMachine;
    public required Button skipButton;

    /// <summary>Where the tutorial was opened from.</summary>
    public string? oldSceneName;

    public enum TutorialStep { None, Step1, Step2, Step3, Step4, Step5, Step6, Step7, Step8, Step9, Step10, Step11, Step12 }

    private IAdjustService Attribution => field ??= GetService<IAdjustService>();

    public void ShowSkipButton() => skipButton.Active = true;

    public void HideSkipButton() => skipButton.Active = false;

    public void End()
    {
        Close();
        Attribution.OnTutorialCompleted();
    }

    protected override void OnCreated()
    {
        Subscribe(EventNames.Tutorial.TUTORIAL_START, Start);
        Subscribe(EventNames.Tutorial.TUTORIAL_NEXT_STEP, stateMachine.Next);
    }

    protected override void OnFirstFrame() => skipButton.Clicked += Skip;

    private void Start()
    {
        ShowSkipButton();
        stateMachine.Start();
        Attribution.OnTutorialStart();
    }

    private void Skip()
    {
        Close();
        Attribution.OnTutorialSkip();
    }

    // During start-up the screen stays until the login is over, and must not be closed a second time.
    private void Close()
    {
        HideSkipButton();
        stateMachine.Exit();
        Fire(EventNames.Tutorial.TUTORIAL_FINISH, new FinishTutorialRequestModel { action = oldSceneName });
    }
}
