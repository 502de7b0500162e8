using Tavrolin.Client.App.LogFiles;

namespace Tavrolin.Tests.Client.App;

public class FileLoggerTests
{
    [Fact]
    public void One_logger_outlives_scene_loads_and_writes_while_it_is_open()
    {
        using var game = new AppRig();
        var log = game.Stage.Device.Log;
        game.Stage.Resources.AddScene("WithLogger", FileLoggerMediator.Build);
        for (var i = 0; i < 3; i++)
        {
            game.Stage.Scenes.Load("WithLogger", LoadMode.Single);
            game.Wait(1);
        }

        var logger = Assert.Single(game.Stage.Scenes.ActiveNodes, node => node.Tag == FileLogger.Tag).Get<FileLogger>()!;
        log.Info("first ?access_token=secret");
        logger.Close();
        log.Info("dropped");
        logger.Open();
        log.Error("second");
        logger.Close();

        var lines = Directory.GetFiles(FileLogger.Folder).Order().Select(file => File.ReadAllLines(file).Single().Split(' ', 2)[1]);
        Assert.Equal(["Info first ?access_token=***", "Error second"], lines);
    }
}
