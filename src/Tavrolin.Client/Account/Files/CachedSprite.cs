namespace Tavrolin.Client.Account.Files;

/// <summary>A downloaded picture and the number of views that show it.</summary>
public sealed class CachedSprite(Sprite sprite)
{
    public Sprite sprite { get; } = sprite;

    public int refCount { get; private set; }

    public void IncRefCount() => refCount++;

    public void DecRefCount() => refCount = Math.Max(refCount - 1, 0);
}
