namespace Tavrolin.Client.Kit;

/// <summary>What an amount on the screen is counted in.</summary>
public enum Currency
{
    Zt,
    Chip,
    Ticket,
}
