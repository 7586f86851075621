namespace GrovaraGame;

/// <summary>A coin. Whoever throws it may set its worth, for that one throw.</summary>
public sealed class TreeCoinCollectable : TreeCollectable
{
    /// <summary>The worth of a coin that its thrower leaves as it is.</summary>
    public double faceValue = 1;

    public double MoneyAmount { get; private set; }

    public void Init(double moneyCost) => MoneyAmount = moneyCost;

    protected override void OnEnable()
    {
        // A coin from the pool would otherwise pay what it was set to in an earlier life, or nothing if it never was.
        MoneyAmount = faceValue;
        base.OnEnable();
    }
}
