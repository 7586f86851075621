namespace GrovaraGame;

/// <summary>A coin. Whoever throws it may raise its worth, for that one throw.</summary>
public sealed class TreeCoinCollectable : TreeCollectable
{
    public double faceValue = 1;

    public double MoneyAmount { get; private set; }

    public void Init(double moneyCost) => MoneyAmount = moneyCost;

    protected override void OnEnable()
    {
        MoneyAmount = faceValue;
        base.OnEnable();
    }
}
