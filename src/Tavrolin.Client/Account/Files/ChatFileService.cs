/*
 * Keeps the chat history as one text file, read and written through IFileOperationService. The
 * folder is created on initialization, so it exists before the first Save; each Save replaces the
 * whole text.
 */
namespace Tavrolin.Client.Account.Files;

[GameService(nonLazy: false)]
public sealed class ChatFileService : BaseService, IChatFileService
{
    private readonly string _filePathFull =
        Path.Combine(AppConstants.Chat.RESOURCE_FILE_PATH, AppConstants.Chat.FILE_NAME + AppConstants.Chat.FILE_MIME_TYPE);

    private IFileOperationService Files => field ??= GetService<IFileOperationService>();

    public void Save(string saveString) => Files.SaveValue(_filePathFull, saveString);

    public string Load() => Files.GetValue(_filePathFull);

    protected override void Initialized() => Files.CreateDirectory(AppConstants.Chat.RESOURCE_FILE_PATH);
}
