namespace Grovara.Playtest;

/// <summary>What money buys.</summary>
public enum Ware
{
    Axe,
    Sawmill,
    Home,
}

/// <summary>Something bought, and how long into the game. A home's level is the number of homes owned with it.</summary>
public sealed record Purchase(TimeSpan Time, Ware Ware, int Level, double Price);
