namespace Tavrolin.Client.Table.Model;

/// <summary>Holds the table's two contexts, <see cref="game"/> and <see cref="input"/>. They are empty between tables.</summary>
public sealed partial class Contexts
{
    private static readonly StageLocal<Contexts> Shared = new(() => new Contexts());

    /// <summary>The contexts of the running game, made on first use.</summary>
    public static Contexts sharedInstance { get => Shared.Value; set => Shared.Value = value; }
}
