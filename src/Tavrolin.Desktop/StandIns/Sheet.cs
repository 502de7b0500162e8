using Tavrolin.Client.Kit;

namespace Tavrolin.Desktop.StandIns;

/// <summary>A page of the phone, shown above the whole game. The back key closes it, unseen by the game.</summary>
internal static class Sheet
{
    public const float Width = 900;

    /// <summary>Returns the way to close it. However it closes, <paramref name="closed"/> is called once.</summary>
    public static Action Show(string title, Action? closed, params IEnumerable<Node> content)
    {
        var sheet = new Popup(title, Layer.Sheets);
        sheet.Frame.With(content);
        sheet.Close.Clicked += Close;
        Stage.Current.Scenes.Keep(sheet);
        Stage.Current.Input.ClaimBackKey(sheet, Close);
        return Close;

        void Close()
        {
            if (!sheet.Active) return;
            sheet.Active = false;
            sheet.Destroy();
            closed?.Invoke();
        }
    }
}
