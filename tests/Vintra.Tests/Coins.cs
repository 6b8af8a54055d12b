namespace Vintra.Tests;

/// <summary>A struct with operators and a conversion, like the game's amounts.</summary>
public struct Coins(double amount)
{
    private double _amount = amount;

    public static implicit operator Coins(double amount) => new(amount);

    public static Coins operator +(Coins a, Coins b) => a._amount + b._amount;

    public static Coins operator *(Coins a, Coins b) => a._amount * b._amount;

    public void Double() => _amount *= 2;

    public override readonly string ToString() => $"{_amount}c";
}
