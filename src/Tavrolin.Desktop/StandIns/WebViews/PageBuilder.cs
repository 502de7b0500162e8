/*
 * Turns a parsed HTML document into a scrollable page of interface nodes. Build walks the body
 * recursively: Blocks maps the children of an element, Block picks a node by tag, and containers
 * call Blocks again with the width left to them. Links and forms go back to the web view, which
 * navigates or raises messages. Text fields are recorded while building, so that a submit button
 * can later collect those of its own form.
 */
using System.Globalization;
using AngleSharp.Dom;
using Tavrolin.Client.Kit;
using Tavrolin.Engine.Graphics;
using Tavrolin.Engine.Text;
using Tavrolin.Engine.Ui;
using Node = Tavrolin.Engine.Scenes.Node;

namespace Tavrolin.Desktop.StandIns.WebViews;

/// <summary>
/// Makes nodes of a small part of HTML: headings, paragraphs, pictures, links as buttons, and forms with text fields. Blocks
/// stand in a centred column, unless their parent has the class "row". A link of the class "close" sits in the corner.
/// </summary>
internal sealed class PageBuilder(DesktopWebView view, Uri address, IDocument document)
{
    private const float PageMargin = 64;
    private const int DeepestNesting = 24;

    /// <summary>
    /// Filled by Field during Build and read by Submit on a click, when the fields hold what the
    /// player typed.
    /// </summary>
    private readonly List<(IElement? Form, string Name, TextField Field)> _fields = [];

    /// <summary>Where a refresh tag sends the page on to.</summary>
    public Uri? Redirection =>
        Resolve(document.QuerySelector("meta[http-equiv=refresh]")?.GetAttribute("content")
            ?.Split("url=", 2).ElementAtOrDefault(1));

    public Node Build(Vector2 size)
    {
        var page = Ui.Group();
        if (document.Body is not { } body) return page;

        var column = Ui.Column(Blocks(body, size.X - 2 * PageMargin)).Padded(PageMargin);
        // At least as large as the view, so a short page still fills it.
        column.MinSize = size;
        page.With(
            view.Picture(Resolve(body.GetAttribute("background"))).Fill().Configure(backdrop => backdrop.Fit = Fit.Cover),
            new ScrollView(column) { Movement = ScrollMovement.Clamped }.Fill());
        // Added outside the scroll view so that it stays in the corner. Block skips such links,
        // which keeps them out of the column.
        if (body.QuerySelector("a.close") is { } close)
            page.Add(Link(Ui.CloseButton(), close).CentredOn(Anchor.TopRight, -76, -76));
        return page;
    }

    /// <summary>
    /// With a whole of 800, "50%" gives 400 and "1200" is cut to 800. A missing attribute or one
    /// that is not a whole number, such as "100px", gives null, and the caller picks the fallback.
    /// </summary>
    private static float? Length(IElement element, string attribute, float whole) =>
        element.GetAttribute(attribute) is { } text
            && int.TryParse(text.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)
            ? Math.Clamp(text.EndsWith('%') ? whole * number / 100 : number, 0, whole)
            : null;

    /// <summary>
    /// Runs of spaces and line breaks in the source become single spaces, as in a browser.
    /// </summary>
    private static string TextOf(IElement element) =>
        string.Join(' ', element.TextContent.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    private static PushButton ButtonFor(IElement element) => element.ClassList.Contains("quiet")
        ? Ui.Button(TextOf(element), Tone.Slate)
        : Ui.PrimaryButton(TextOf(element));

    /// <summary>
    /// Walks elements only, so loose text beside child elements is not shown.
    /// </summary>
    private List<Node> Blocks(IElement parent, float width) =>
        [.. parent.Children.Select(child => Block(child, width)).OfType<Node>()];

    /// <summary>
    /// The order of the last cases matters. An element without children is a paragraph whatever its
    /// tag, so a div with plain text shows it. The nesting limit comes before the containers, which
    /// are the cases that recurse, and so bounds the recursion.
    /// </summary>
    private Node? Block(IElement element, float width) => element.LocalName switch
    {
        "script" or "style" or "template" => null,
        "h1" => Ui.Display(TextOf(element)).AtMost(width),
        "h2" or "h3" => Ui.Heading(TextOf(element)).AtMost(width),
        "small" => Ui.Caption(TextOf(element)).Wrapping().Wide(width),
        "img" => Picture(element, Length(element, "width", width) ?? width),
        "a" => element.ClassList.Contains("close") ? null : Link(ButtonFor(element), element),
        "button" => ButtonFor(element).Configure(button => button.Clicked += () => Submit(element.Closest("form"))),
        "input" => Field(element, Ui.Field(element.GetAttribute("placeholder") ?? "", width)),
        "textarea" => Field(element, Ui.TextArea(element.GetAttribute("placeholder") ?? "", width, 300)),
        _ when element.LocalName == "p" || element.ChildElementCount == 0 => Ui.Paragraph(TextOf(element), width),
        _ when element.Ancestors().Count() > DeepestNesting => null,
        _ when element.ClassList.Contains("row") => Row(element, width),
        "section" => Ui.Well(Blocks(element, width - 2 * Theme.Margin)).Padded(Theme.Margin, Theme.Gap),
        _ => Ui.Column(Blocks(element, width)),
    };

    /// <summary>The cells without a width share what the others leave.</summary>
    private Row Row(IElement row, float width)
    {
        var given = row.Children.Select(cell => Length(cell, "width", width)).ToList();
        // With a gap of 20, a width of 820 and three cells of which one asks for 200, 580 is spare
        // and the other two get 290 each. The lower bound of 1 on the count avoids dividing by
        // zero when every cell has a width.
        var spare = width - Theme.LargeGap * (given.Count - 1) - given.Sum(length => length ?? 0);
        var share = Math.Max(spare, 0) / Math.Max(given.Count(length => length is null), 1);
        var cells = row.Children.Zip(given, (cell, length) =>
            Block(cell, cell.LocalName == "img" && length is not null ? width : length ?? share));
        return Ui.Row(cells.OfType<Node>()).Spaced(Theme.LargeGap);
    }

    /// <summary>
    /// Without a height the picture gets a square space. A height in per cent refers to the screen,
    /// not to the parent.
    /// </summary>
    private Image Picture(IElement element, float width) =>
        view.Picture(Resolve(element.GetAttribute("src"))).Sized(width, Length(element, "height", Stage.ScreenSize.Y) ?? width);

    private PushButton Link(PushButton button, IElement link)
    {
        if (Resolve(link.GetAttribute("href")) is { } target) button.Clicked += () => view.Go(target);
        return button;
    }

    private TextField Field(IElement element, TextField field)
    {
        field.Name = element.GetAttribute("name") ?? "";
        field.CharacterLimit = (int)(Length(element, "maxlength", short.MaxValue) ?? 0);
        // The enclosing form is kept with the field, since a page may hold several forms and
        // Submit sends only its own.
        _fields.Add((element.Closest("form"), field.Name, field));
        return field;
    }

    private void Submit(IElement? form)
    {
        // A button outside a form does nothing. A form without an action posts to the page's own
        // address.
        if (form is null || Resolve(form.GetAttribute("action") ?? "") is not { } target) return;

        // Names and values are escaped, so an "&" typed by the player cannot split a pair: "Ada &
        // Su" is sent as "Ada%20%26%20Su".
        var pairs = _fields.Where(entry => entry.Form == form)
            .Select(entry => $"{Uri.EscapeDataString(entry.Name)}={Uri.EscapeDataString(entry.Field.Text)}");
        view.Go(target, string.Join('&', pairs));
    }

    /// <summary>
    /// Relative references are taken from the page's address: "b.html" on "/shop/a.html" is
    /// "/shop/b.html". Absolute ones stand as they are, and a missing or malformed one gives null.
    /// </summary>
    private Uri? Resolve(string? reference) =>
        reference is not null && Uri.TryCreate(address, reference, out var target) ? target : null;
}
