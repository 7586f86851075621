namespace Grovara.Engine;

/// <summary>Two shapes that touch or overlap, for as long as neither is disabled.</summary>
internal struct Contact(ColliderShape first, ColliderShape second)
{
    public readonly ColliderShape First = first;
    public readonly ColliderShape Second = second;

    /// <summary>What <see cref="First"/> is told, if both are solid.</summary>
    public Collision? Collision;

    public bool IsTouching;
    public bool HasEntered;

    /// <summary>Made by a blade on its way to being switched off: still due an entry, and nothing after it.</summary>
    public bool IsParting;

    private readonly int firstSerial = first.Serial;
    private readonly int secondSerial = second.Serial;

    public readonly (int, int) Key => (Math.Min(firstSerial, secondSerial), Math.Max(firstSerial, secondSerial));

    public readonly bool IsVoid =>
        Second.Serial != secondSerial || (IsParting ? !First.Collider.IsAlive : First.Serial != firstSerial);
}
