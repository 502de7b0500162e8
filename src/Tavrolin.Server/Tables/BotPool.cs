using System.Globalization;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Avatars;
using Tavrolin.Server.Rooms;

namespace Tavrolin.Server.Tables;

/// <summary>Makes the bots that fill seats. They live in memory only, and bring money that suits their room.</summary>
public sealed class BotPool(Random random)
{
    private static readonly string[] Women =
        ["Ayşe", "Elif", "Zeynep", "Nermin", "Defne", "Selin", "Leyla", "Gül", "Şule", "Derya", "İpek", "Melek"];

    private static readonly string[] Men =
        ["Kemal", "Emre", "Baran", "Hulusi", "Can", "Tarık", "Orhan", "Cem", "Yusuf", "Çetin", "İlker", "Rıza"];

    private int _made;

    /// <summary>Bots made one after another never share a name.</summary>
    public Account Create(Room room)
    {
        var isWoman = ++_made % 2 == 0;
        var names = isWoman ? Women : Men;
        return new Account((900_000_000 + _made).ToString(CultureInfo.InvariantCulture), TimeProvider.System)
        {
            IsBot = true,
            Name = names[_made / 2 % names.Length],
            AvatarId = AvatarCatalogue.Pick(random, isWoman).Id,
            Background = AvatarCatalogue.PickBackground(random),
            Money = room.Bet * random.Next(40, 160),
        };
    }

    /// <summary>A regular's double, whose winnings and losses stay at the table.</summary>
    public static Account StandIn(Account regular, Room room) => new(regular.Id, TimeProvider.System)
    {
        IsBot = true,
        Name = regular.Name,
        AvatarId = regular.AvatarId,
        Background = regular.Background,
        Award = regular.Award,
        Money = Math.Max(regular.Money, room.Bet * 40),
        VipUntil = regular.VipUntil,
        EliteUntil = regular.EliteUntil,
    };
}
