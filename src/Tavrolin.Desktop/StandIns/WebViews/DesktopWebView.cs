/*
 * Loads pages over HTTP and shows them as nodes inside a box that follows a given frame. Load and
 * Go lead to Visit, which shows a spinner, fetches, and then displays either the built page or a
 * failure notice. Addresses of the game's own scheme are not fetched but raised as messages. A
 * visit counter ties replies to the page that asked for them, so late ones are dropped.
 */
using System.Text;
using System.Web;
using AngleSharp.Html.Parser;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Sdks;
using Tavrolin.Engine.Graphics;

namespace Tavrolin.Desktop.StandIns.WebViews;

/// <summary>
/// Fetches a page and shows what <see cref="PageBuilder"/> makes of it. No script runs: a page speaks to the game by going to
/// an address such as "game://message?key=onClose".
/// </summary>
internal sealed class DesktopWebView : Box, IWebView
{
    private const string MessageScheme = "game";
    private const string FormType = "application/x-www-form-urlencoded";

    private readonly Device _device;

    /// <summary>Counts the pages asked for, so that a late reply for an older one can be told.</summary>
    private int _visit;

    public DesktopWebView(Device device) : base(SKColors.White) => (_device, Clips, IsHitTarget) = (device, true, true);

    public event Action<WebViewMessage>? MessageReceived;

    public Rect Frame { get; set; }

    public Node? ReferenceRect { get; set; }

    public SKColor BackgroundColor { get => Color; set => Color = value; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void Load(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && IsWeb(address))
        {
            Visit(new(address.AbsoluteUri));
            return;
        }

        // Makes replies still on their way stale, so that none replaces the notice.
        _visit++;
        Display(PageNotices.Failure("Adres geçersiz.", Close));
    }

    public override void LayOut()
    {
        // The size must be current before the base class lays out the children.
        FollowFrame();
        base.LayOut();
    }

    /// <summary>Follows a link, or with a form's fields posts them.</summary>
    internal void Go(Uri target, string? form = null)
    {
        if (target.Scheme == MessageScheme)
        {
            var args = HttpUtility.ParseQueryString(target.Query);
            // A parameter without a name has a null key and is left out. "?key=onClose" becomes
            // one entry, key with the value onClose.
            MessageReceived?.Invoke(new(args.AllKeys.OfType<string>().ToDictionary(name => name, name => args[name] ?? "")));
        }
        else if (IsWeb(target))
        {
            var call = new HttpCall(target.AbsoluteUri);
            Visit(form is null
                ? call
                : call with { Method = HttpMethod.Post, Body = Encoding.UTF8.GetBytes(form), ContentType = FormType });
        }
    }

    /// <summary>
    /// Returns an empty image at once and fills it when the reply comes. It does not raise the
    /// visit counter, so a page's pictures count as part of its visit and are dropped once another
    /// page is asked for.
    /// </summary>
    internal Image Picture(Uri? address)
    {
        var image = new Image { Fit = Fit.Contain };
        if (address is not null && IsWeb(address))
            Fetch(new(address.AbsoluteUri), reply => image.Sprite = reply.IsSuccess ? Sprite.Decode(reply.Body) : null);
        return image;
    }

    private static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    /// <summary>
    /// Sends the same message as a page's own close link; hiding the view is left to whoever
    /// listens.
    /// </summary>
    private void Close() => Go(new($"{MessageScheme}://message?key=onClose"));

    private void Visit(HttpCall call)
    {
        // Must precede Fetch, which remembers the counter's value for this page.
        _visit++;
        Display(PageNotices.Loading());
        Fetch(call, reply =>
        {
            if (!reply.IsSuccess)
            {
                Display(
                    PageNotices.Failure(reply.IsNetworkError ? "Sunucuya ulaşılamıyor." : $"Hata kodu: {reply.Status}", Close));
                return;
            }

            using var document = new HtmlParser().ParseDocument(reply.Text);
            var page = new PageBuilder(this, new(call.Url), document);
            // The page is built to Size, so the frame is read again first, in case it moved during
            // the loading.
            FollowFrame();
            Display(page.Build(Size));
            // Only a redirection to the game is followed, and only after the page is on display.
            if (page.Redirection is { Scheme: MessageScheme } message) Go(message);
        });
    }

    private void Fetch(HttpCall call, Action<HttpResult> arrived)
    {
        var visit = _visit;
        _device.Http.Send(call, reply =>
        {
            if (visit == _visit && !IsDestroyed) arrived(reply);
        });
    }

    private void Display(Node content)
    {
        Clear();
        this.With(content, PageNotices.TestMark());

        // A page that floats over the game is framed like its popups.
        var floats = ReferenceRect is null && Frame.Size.X < Stage.ScreenSize.X;
        ClipRadius = floats ? Theme.Boxes.Rim.Radius : 0;
        Style = Style with { Radius = ClipRadius };
        if (floats) Add(new Box(Theme.Boxes.Rim).Fill());
    }

    private void FollowFrame()
    {
        // A reference node takes precedence over Frame. Both corners are brought into the parent's
        // space, so the view must have a parent. Corners (100, 50) and (500, 250) give the size
        // 400 by 200 and the centre (300, 150).
        var frame = ReferenceRect?.WorldBounds ?? Frame;
        var (min, max) = (Parent!.ToLocal(frame.Min), Parent.ToLocal(frame.Max));
        Size = Vector2.Round(max - min);
        LocalPosition = (min + max) / 2;
    }
}
