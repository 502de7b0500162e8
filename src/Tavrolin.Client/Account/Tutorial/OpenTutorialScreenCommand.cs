/*
 * Answers OPEN_TUTORIAL_SCREEN by handing ScreenName.Tutorial to the base command, which does the
 * work.
 */
namespace Tavrolin.Client.Account.Tutorial;

[BindEvent(EventNames.Screen.OPEN_TUTORIAL_SCREEN)]
public sealed class OpenTutorialScreenCommand() : OpenAndAwaitScreenCommand(ScreenName.Tutorial);
