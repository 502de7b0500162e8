namespace Tavrolin.Server.Okey;

/// <summary>Seat arithmetic. Seats 0 and 1 face each other, as do 2 and 3, so four play in the order 0, 2, 1, 3.</summary>
public static class Seats
{
    public static int After(int seat, int seatCount) =>
        seatCount == 2 ? Opposite(seat) : seat switch { 0 => 2, 2 => 1, 1 => 3, _ => 0 };

    public static int Before(int seat, int seatCount) =>
        seatCount == 2 ? Opposite(seat) : Opposite(After(seat, seatCount));

    public static int Opposite(int seat) => seat ^ 1;
}
