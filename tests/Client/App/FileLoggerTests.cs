/*
 * Checks the log file writer, from its life across scene loads to what a real start puts into the
 * file. The first test controls the logger directly, while the second plays a login and then
 * forces an exception.
 */
using Tavrolin.Client.App.LogFiles;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.App;

public class FileLoggerTests
{
    [Fact]
    public void One_logger_outlives_scene_loads_and_writes_while_it_is_open()
    {
        using var game = new FrameworkGame();
        var log = game.Stage.Device.Log;
        game.Stage.Resources.AddScene("WithLogger", FileLoggerMediator.Build);
        // Every load builds the scene's logger again, yet only one node with its tag may remain.
        for (var i = 0; i < 3; i++)
        {
            game.Stage.Scenes.Load("WithLogger", LoadMode.Single);
            game.Wait(1);
        }

        var logger = Assert.Single(game.Stage.Scenes.ActiveNodes, node => node.Tag == FileLogger.Tag).Get<FileLogger>()!;
        log.Info("first");
        logger.Close();
        log.Info("dropped");
        logger.Open();
        log.Error("second");

        // Opening again starts a new file, so there are two with one line each. Sorting by name
        // gives their order, and the last word is the message.
        var lines = Directory.GetFiles(FileLogger.Folder).Order().Select(file => File.ReadAllLines(file).Single().Split(' ')[^1]);
        Assert.Equal(["first", "second"], lines);
    }

    [Fact]
    public void The_file_holds_the_first_steps_of_the_start_and_after_them_only_exceptions()
    {
        using var game = new Journey();
        game.WaitToSee("Misafir Girişi");
        var file = Directory.GetFiles(FileLogger.Folder).Single();
        // Read before the login, so that the comparison afterwards shows the login added nothing.
        var start = File.ReadAllText(file);
        Assert.NotEmpty(start);

        game.LogInAsGuest();
        Assert.Equal(start, File.ReadAllText(file));

        // The posted action throws inside the next step, where Fails expects it, and the exception
        // must still reach the file.
        game.Stage.Post(() => throw new InvalidOperationException("Out of tiles"));
        game.Fails(() => game.Step());
        Assert.Contains("Out of tiles", File.ReadAllText(file), StringComparison.Ordinal);
    }
}
