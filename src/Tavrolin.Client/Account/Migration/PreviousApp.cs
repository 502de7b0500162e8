using System.Xml;
using System.Xml.Linq;

namespace Tavrolin.Client.Account.Migration;

/// <summary>The files that the previous Android app left behind.</summary>
internal static class PreviousApp
{
    public static string Database => PathOf("databases/Tavrolin_V2.db");

    /// <summary>In the order of reading. Of a repeated key the last counts, and a damaged file is passed over.</summary>
    public static OrderedDictionary<string, string> ReadPreferences()
    {
        var (settings, device) = (Load("PREF.xml"), Load("device_id.xml.xml"));
        OrderedDictionary<string, string> table = [];
        foreach (var flag in settings.Elements("boolean")) Put(flag, (string?)flag.Attribute("value"));
        foreach (var text in settings.Concat(device).Elements("string").Where(text => text.Value != "")) Put(text, text.Value);
        return table;

        void Put(XElement entry, string? value)
        {
            if ((string?)entry.Attribute("name") is not { } key || value is null) return;
            table.Remove(key);
            table.Add(key, value);
        }
    }

    private static IEnumerable<XElement> Load(string name)
    {
        var path = PathOf($"shared_prefs/{name}");
        if (!File.Exists(path)) return [];

        try
        {
            using var reader = XmlReader.Create(File.OpenRead(path), new() { CloseInput = true });
            return XDocument.Load(reader).Elements("map");
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            Debug.LogException(new InvalidDataException($"Migration skipped {name}", e));
            return [];
        }
    }

    private static string PathOf(string file) => Path.Combine(
        Stage.Current.Device.DataFolder, ClientSettings.Current.PreviousAppRoot, "data/data/com.velnor.tavrolin.android", file);
}
