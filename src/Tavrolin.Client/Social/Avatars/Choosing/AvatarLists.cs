namespace Tavrolin.Client.Social.Avatars.Choosing;

/// <summary>A toggle for each avatar of the catalogue, as children of its node.</summary>
public sealed class AvatarListMediator(Func<AvatarMediator> template) : BaseMediator
{
    public void InitializeAvatars()
    {
        var (avatars, group) = (GetService<IAvatarService>(), new ToggleGroup());
        Node.Clear();
        foreach (var avatar in avatars.Avatars)
        {
            var item = template();
            item.InitializeAvatar(avatar, group, avatars.currentAvatarID, avatars.currentAvatarColorHex);
            Node.Add(item.Node);
        }
    }
}

/// <summary>A toggle for each colour of the catalogue, as children of its node.</summary>
public sealed class AvatarColorListMediator(Func<AvatarColorMediator> template) : BaseMediator
{
    public void InitializeAvatarColors()
    {
        var (avatars, group) = (GetService<IAvatarService>(), new ToggleGroup());
        Node.Clear();
        foreach (var color in avatars.AvatarColors)
        {
            var item = template();
            item.InitializeAvatarColor(color, group, avatars.currentAvatarColorHex);
            Node.Add(item.Node);
        }
    }
}
