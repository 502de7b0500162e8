namespace Tavrolin.Client.Account.Tutorial.Screen;

/// <summary>Puts the tutorial's panel on the screen and starts it.</summary>
public sealed class TutorialMediator : SingleSceneMediator
{
    public required Canvas canvas;

    public override void WillAppear(SceneData data, IParam? param)
    {
        base.WillAppear(data, param);
        var controller =
            Stage.Resources.Instantiate(AppConstants.PrefabPath.tutorialPanel, canvas).Get<TutorialViewController>()!;
        if (param is TutorialParam opened)
        {
            controller.oldSceneName = opened.FromOpen;
            Track.Screen(opened.FromOpen, nameof(ScreenName.Menu));
        }

        // Start-up arrives here under an overlay that never lifts by itself.
        Fire(EventNames.Loading.HIDE_LOADING);
        Fire(EventNames.Tutorial.TUTORIAL_START);
    }
}
