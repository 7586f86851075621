namespace GrovaraGame;

/// <summary>How the trees of a field differ from each other: in yaw (degrees) and in size.</summary>
public readonly record struct TreeSpawn(bool randomRotationEnabled, float minRotation, float maxRotation,
    bool randomScaleEnabled, float minScale, float maxScale)
{
    public Quaternion GetRandomRotation(Quaternion rotation) =>
        (rotation.EulerAngles with { Y = Chance.Range(minRotation, maxRotation) }).ToEuler();

    public Vector3 GetRandomScale() => new(Chance.Range(minScale, maxScale));
}
