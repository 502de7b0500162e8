namespace Tavrolin.Client.App.Nodes;

/// <summary>Searches that also find inactive nodes, starting with the parent itself.</summary>
public static class ExtensionGameObject
{
    public static Node? FindActiveOrInactiveObjectWithName(this Node parent, string name) => parent.Find(name);

    public static Node? FindActiveOrInactiveObjectWithTag(this Node parent, string tag) =>
        parent.Subtree(includeInactive: true).Find(node => node.Tag == tag);

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void ClearChildren(this Node? container)
    {
        foreach (var child in container?.Children ?? []) child.Destroy();
    }
}
