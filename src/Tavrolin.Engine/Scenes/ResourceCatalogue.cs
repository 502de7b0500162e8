using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrolin.Engine.Scenes;

/// <summary>Marks a method of a static class that builds the scene of that name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a method of a static class that builds the template of that resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Scenes by name, templates and embedded files by resource path. A path is a key, never a file path.</summary>
public sealed class ResourceCatalogue
{
    private static readonly ConcurrentDictionary<Assembly, Contents> Scanned = [];

    private readonly List<Contents> _contents = [];
    private readonly Contents _own = new();

    /// <summary>Adds an assembly's marked builders and its embedded files.</summary>
    public void Add(Assembly assembly) => _contents.Add(Scanned.GetOrAdd(assembly, Scan));

    public void AddScene(string name, Func<Node> build) => _own.Scenes[name] = build;

    public void AddTemplate(string path, Func<Node> build) => _own.Templates[path] = build;

    /// <summary>Builds a template under a parent; without one it stays inert until it is given one.</summary>
    public Node Instantiate(string path, Node? parent = null)
    {
        var node = (Find(c => c.Templates, path) ?? throw new KeyNotFoundException($"No template at \"{path}\"."))();
        parent?.Add(node);
        return node;
    }

    public bool HasTemplate(string path) => Find(c => c.Templates, path) is not null;

    /// <summary>An embedded file, named with or without its extension; none for an unknown path.</summary>
    public Stream? Open(string path) => Find(c => c.Files, path)?.Invoke();

    /// <summary>The embedded files whose paths begin so, named without their extensions.</summary>
    public IEnumerable<string> FilesIn(string folder) => _contents.SelectMany(c => c.Files.Keys)
        .Where(path => path.StartsWith(folder, StringComparison.Ordinal) && !Path.HasExtension(path));

    public string? ReadText(string path)
    {
        if (Open(path) is not { } stream) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    internal Node BuildScene(string name) =>
        (Find(c => c.Scenes, name) ?? throw new KeyNotFoundException($"No scene named \"{name}\"."))();

    private T? Find<T>(Func<Contents, Dictionary<string, T>> table, string key) where T : class =>
        _contents.Prepend(_own).Select(c => table(c).GetValueOrDefault(key)).FirstOrDefault(found => found is not null);

    private static Contents Scan(Assembly assembly)
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var contents = new Contents();
        foreach (var method in assembly.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true })
            .SelectMany(type => type.GetMethods(statics)))
        {
            foreach (var scene in method.GetCustomAttributes<SceneAttribute>())
                contents.Scenes.Add(scene.Name, method.CreateDelegate<Func<Node>>());
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                contents.Templates.Add(template.Path, method.CreateDelegate<Func<Node>>());
        }

        foreach (var name in assembly.GetManifestResourceNames())
        {
            var path = name.Replace('\\', '/');
            contents.Files[path] = contents.Files[Path.ChangeExtension(path, null)] =
                () => assembly.GetManifestResourceStream(name)!;
        }

        return contents;
    }

    private sealed class Contents
    {
        public Dictionary<string, Func<Node>> Scenes { get; } = [];
        public Dictionary<string, Func<Node>> Templates { get; } = [];
        public Dictionary<string, Func<Stream>> Files { get; } = [];
    }
}
