using System.Text;
using Tavrolin.Client.Kit;
using Tavrolin.Desktop.Launch;
using Tavrolin.Engine.Ui;
using Tavrolin.Tests.Client.Kit;

namespace Tavrolin.Tests.Desktop;

/// <summary>
/// The desktop program with the kit's page in place of the game. It prints what happens on the page, for the window test.
/// To try the kit by hand: <c>dotnet run --project tests -- --profile artifacts/kit</c>.
/// </summary>
internal static class KitProgram
{
    [STAThread]
    private static int Main(string[] arguments)
    {
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        if (arguments is [KillTests.VictimRole, var folder]) KillTests.SaveUntilKilled(folder);
        if (arguments is [KillTests.DealerRole, var serverFolder]) KillTests.DealUntilKilled(serverFolder);
        if (arguments is [DescriptorTests.HoarderRole, var profile]) return DescriptorTests.ServeBesideAHoarder(profile);
        if (arguments is [DescriptorTests.SenderRole, var port, var way]) return DescriptorTests.OpenAndClose(port, way);
        return Launcher.Run(arguments, (_, stage) =>
        {
            stage.Failed += Console.Error.WriteLine;
            stage.Resources.Add(typeof(Theme).Assembly);
            stage.Scenes.Add("Kit", KitPage.Build().With(new Reporter()));
        });
    }

    private sealed class Reporter : Behaviour
    {
        private int _presses;

        protected override void OnFirstFrame()
        {
            var name = Node.GetInChildren<TextField>()!;
            name.Changed += text => Console.WriteLine($"text {text}");

            // The window takes text from the end of the frame in which a field got the focus.
            name.FocusChanged += focused => After(0.5f, () => Console.WriteLine($"focused {focused}"));
            After(0.5f, () => Console.WriteLine("shown"));
        }

        protected override void OnUpdate()
        {
            if (Stage.Input.WasPointerPressed) Stage.Device.Preferences.SetInt("Presses", ++_presses);
        }

        protected override void OnPause(bool paused) => After(0.1f, () => Console.WriteLine($"paused {paused}"));

        protected override void OnQuit() => Stage.Device.Preferences.SetString("Name", Node.GetInChildren<TextField>()!.Text);
    }
}
