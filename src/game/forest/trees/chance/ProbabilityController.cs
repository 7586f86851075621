/*
 * Picks entries from the settings by weight and recent history. GetSpawnData starts a fresh Roll,
 * which fills nextCollectablesData, then hands the entries out and memorizes each as it goes;
 * ProbabilityOf and the repeat limit read that memory in later rolls. Both lists are reused by
 * every roll, so only one sequence should be walked at a time.
 */
namespace GrovaraGame;

/// <summary>A weighted roll that remembers its outcomes for a while, so that recent ones are less likely to recur.</summary>
public class ProbabilityController<T>(IProbabilitySpawnSettings<T> settings) : IDisposable
    where T : class, IProbabilitySpawnableData
{
    private readonly TemporalMemorizer<int> prevSpawnedCollectables = new();
    private readonly List<T> collectablesData = [];
    private readonly List<T> nextCollectablesData = [];

    /// <summary>Keeps the memory.</summary>
    public void SetNewProbabilitySpawnSettings(IProbabilitySpawnSettings<T> newSettings) => settings = newSettings;

    /// <summary>Rolls when first advanced. Only the entries that the caller takes are remembered.</summary>
    public IEnumerable<T> GetSpawnData()
    {
        Roll();
        // Walked by index, because a new roll or Dispose may clear the list between two steps,
        // which would make a foreach throw.
        for (var i = 0; i < nextCollectablesData.Count; i++)
        {
            var entry = nextCollectablesData[i];
            prevSpawnedCollectables.Memorize(entry.ID, entry.PrevSpawnStayTime);
            yield return entry;
        }
    }

    public bool CouldSpawnCollectable(T entry) => CouldSpawnAnotherSimilarCollectable(entry) && entry.IsCustomSpawnContitionMet();

    public bool CouldSpawnAnotherSimilarCollectable(T entry) => GetPrevCollectablesSpawnCount(entry) < entry.MaxAmountInARow;

    public int GetPrevCollectablesSpawnCount(T entry) => prevSpawnedCollectables.Count(id => id == entry.ID);

    public virtual void Dispose()
    {
        prevSpawnedCollectables.Dispose();
        collectablesData.Clear();
        nextCollectablesData.Clear();
    }

    private void Roll()
    {
        nextCollectablesData.Clear();
        collectablesData.Clear();
        collectablesData.AddRange(settings.SpawnablesData);
        if (collectablesData.Count == 0)
            return;

        // When something must be chosen, the roll spans the sum: probabilities 0.2 and 0.6 with a
        // chance of 0.5 give 0.4. In that order the running sum passes it at the second entry,
        // with 0.8.
        var roll = Chance.Value * (settings.ShouldAtLeastSpawnOnce ? collectablesData.Sum(ProbabilityOf) : 1);
        // The fixed outcome skips weights, limits and conditions, but with no entries at all the
        // roll has already ended.
        if (settings is ITreeCollectablesProbabilitySpawnSettings<T> { UniqueFirstSpawn: true } dropTable)
        {
            nextCollectablesData.Add(dropTable.UniqueFirstSpawnCollectable);
            dropTable.FirstCollectableSpawned = true;
            return;
        }

        var shuffled = collectablesData.Randomized().ToList();
        Choose(shuffled.SelectMany(entry => Enumerable.Repeat(entry, entry.Amount)), roll);
        // Limits can rule out every copy; then the first shuffled entry that may spawn is taken
        // or, failing that, any one, limit or not.
        if (nextCollectablesData.Count == 0 && settings.ShouldAtLeastSpawnOnce)
            nextCollectablesData.Add(shuffled.Find(CouldSpawnCollectable) ?? shuffled.Random());
    }

    /// <summary>A roulette over the running sum when something must be chosen; else each copy faces the roll alone.</summary>
    private void Choose(IEnumerable<T> copies, float roll)
    {
        var threshold = 0f;
        foreach (var entry in copies)
        {
            if (nextCollectablesData.Count >= settings.MaxSpawnAmountAtTheSameTime)
                return;

            threshold = ProbabilityOf(entry) + (settings.ShouldAtLeastSpawnOnce ? threshold : 0);
            if (roll < threshold && CouldSpawnCollectable(entry))
                nextCollectablesData.Add(entry);
        }
    }

    private float ProbabilityOf(T entry) => entry.GetSpawnProbability(GetPrevCollectablesSpawnCount(entry));
}
