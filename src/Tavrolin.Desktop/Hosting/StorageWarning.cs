using Microsoft.Data.Sqlite;
using Tavrolin.Client.Kit;
using Tavrolin.Desktop.StandIns;
using Tavrolin.Engine.Storage;

namespace Tavrolin.Desktop.Hosting;

/// <summary>Tells the player, once in a run, that the profile folder has stopped taking what is saved.</summary>
internal sealed class StorageWarning
{
    private const int ReadOnly = 8, InputOutput = 10, Full = 13;

    private Stage? _stage;

    public void Watch(Stage stage)
    {
        _stage = stage;
        stage.Failed += Consider;
    }

    /// <summary>Ignores every other kind of failure. Callable from any thread.</summary>
    public void Consider(Exception error)
    {
        if (error is SaveException or SqliteException { SqliteErrorCode: ReadOnly or InputOutput or Full })
            Interlocked.Exchange(ref _stage, null)?.Post(Show);
    }

    private static void Show()
    {
        var close = Sheet.Show(
            "Kayıt Yapılamıyor",
            null,
            Ui.Paragraph(
                "Disk dolu ya da profil klasörüne yazılamıyor. Sorun giderilene kadar değişiklikler kaydedilmeyecek.",
                Sheet.Width),
            Ui.Paragraph(Stage.Current.Device.DataFolder, Sheet.Width),
            Ui.PrimaryButton("Tamam").As(out var ok));
        ok.Clicked += close;
    }
}
