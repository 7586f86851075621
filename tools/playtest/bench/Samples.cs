namespace Grovara.Playtest;

/// <summary>One measurement per frame.</summary>
internal sealed class Samples
{
    // Room enough that measuring allocates nothing.
    private readonly List<double> values = new(20_000);

    public double Median => Percentile(50);
    public double Mean => values.Average();
    public double Max => Percentile(100);

    public void Add(double value) => values.Add(value);

    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
