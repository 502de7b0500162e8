using System.Numerics;

namespace Tavrolin.Server.Okey;

/// <summary>A run or a set in the making: the faces that are there, and the length it must reach to count.</summary>
internal readonly record struct Meld(ulong Faces, int Length, bool IsRun)
{
    public int Held => BitOperations.PopCount(Faces);

    public int Capacity => IsRun ? Deal.HandSize : 4;

    /// <summary>Sixteen bits a colour, one a number.</summary>
    public static ulong Bit(Face face) => Bit((int)face.Color, face.Number);

    public static ulong Bit(int color, int number) => 1UL << (color * 16 + (number == 14 ? 1 : number));
}
