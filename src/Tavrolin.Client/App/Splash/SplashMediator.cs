namespace Tavrolin.Client.App.Splash;

/// <summary>The first screen, which stays until the login opens another.</summary>
public sealed class SplashMediator : SingleSceneMediator
{
    public override void WillAppear(SceneData data, IParam? param)
    {
        Track.Screen(nameof(ScreenName.Splash), "AppOpen");
        base.WillAppear(data, param);
    }
}
