/*
 * Parses SVG bytes into an element tree and renders that tree to a picture, or gives null when it
 * is refused or malformed. The check for outside references runs on the picture's own markup,
 * before shared definitions are merged into the same tree. The merged tree is then written out
 * again for the SVG library, which asks the nested font provider for typefaces.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;
using Tavrolin.Engine.Text;

namespace Tavrolin.Engine.Graphics;

/// <summary>Turns an SVG file into a drawing, with the game's fonts and its shared definitions.</summary>
internal static partial class SvgReader
{
    private const string SharedDefinitions = "Sprites/Shared";

    // The SVG library keeps caches of its own that are not safe across threads.
    private static readonly Lock Reading = new();

    public static SKPicture? Read(byte[] bytes)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), new() { DtdProcessing = DtdProcessing.Ignore });
            var root = XElement.Load(reader);
            // A downloaded picture must not make the game open files or addresses.
            if (root.Name.LocalName != "svg" || OutsideReference.IsMatch(root.ToString())) return null;

            AddSharedDefinitions(root);
            var svg = new SKSvg { Settings = { TypefaceProviders = [new GameFonts()] } };
            // Unformatted output matters: indentation would add white space between elements,
            // which can show up as gaps in text.
            lock (Reading) return svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception error) when (error is XmlException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Matches what makes a picture refused: href="a.png" matches, href="#a" does not. The
    /// lookahead also lists the quotes, so that url('#a') cannot match by skipping the optional
    /// one.
    /// </summary>
    [GeneratedRegex("""(href="|url\(\s*(?>['"]|&quot;)?)(?!#|['"]|&quot;|data:image/(png|jpeg))|@import|\\""", RegexOptions.IgnoreCase)]
    private static partial Regex OutsideReference { get; }

    [GeneratedRegex("""(?:href="|url\()#([\w-]+)""")]
    private static partial Regex Reference { get; }

    private static void AddSharedDefinitions(XElement root)
    {
        var known = root.Descendants().Select(IdOf).ToHashSet();
        var definitions = new XElement(root.Name.Namespace + "defs");
        XElement? shared = null;
        Borrow(root);
        root.AddFirst(definitions);

        void Borrow(XElement user)
        {
            // Adding to the known ids doubles as the filter: the picture's own ids win, and
            // definitions that refer to each other end the recursion.
            foreach (var id in Reference.Matches(user.ToString()).Select(match => match.Groups[1].Value).Where(known.Add))
            {
                shared ??= XElement.Parse(Stage.Current.Resources.ReadText(SharedDefinitions) ?? "<svg/>");
                if (shared.Descendants().FirstOrDefault(element => IdOf(element) == id) is not { } definition) continue;
                definitions.Add(definition);
                Borrow(definition);
            }
        }

        static string? IdOf(XElement element) => (string?)element.Attribute("id");
    }

    private sealed class GameFonts : ITypefaceProvider
    {
        /// <summary>
        /// Only weight picks the file: 700 or less gives Bold, 800 gives Black.
        /// </summary>
        public SKTypeface? FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Font.Load($"Fonts/{family}-{(weight > SKFontStyleWeight.Bold ? "Black" : "Bold")}")?.Typeface;
    }
}
