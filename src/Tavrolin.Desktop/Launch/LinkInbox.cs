using System.Text;
using Tavrolin.Engine.Storage;

namespace Tavrolin.Desktop.Launch;

/// <summary>
/// How a link gets to the game that is already running in a profile: as a file in a folder that the game watches.
/// </summary>
internal sealed class LinkInbox(Profile profile)
{
    private const float Interval = 0.25f;

    private readonly string _folder = Directory.CreateDirectory(Path.Combine(profile.Folder, "Links")).FullName;

    public void Post(string link) =>
        AtomicFile.Write(Path.Combine(_folder, $"{Guid.CreateVersion7():N}.link"), Encoding.UTF8.GetBytes(link));

    /// <summary>Hands every posted link to the game, once, for as long as it runs.</summary>
    public void DeliverTo(Stage stage) => stage.Scenes.Keep(new Node(nameof(LinkInbox)).With(new Reader(_folder)));

    private sealed class Reader(string folder) : Behaviour
    {
        protected override void OnCreated() => Every(Interval, Read);

        private void Read()
        {
            if (!Directory.Exists(folder)) return;
            foreach (var file in Directory.GetFiles(folder, "*.link").Order(StringComparer.Ordinal))
            {
                var link = File.ReadAllText(file);
                File.Delete(file);
                Stage.OpenLink(link);
            }
        }
    }
}
