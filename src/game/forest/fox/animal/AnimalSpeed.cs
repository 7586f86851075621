namespace Fox;

/// <summary>One pace of an animal.</summary>
/// <param name="Vertical">Units a second at full input.</param>
/// <param name="Position">The rate, per second, at which the animal takes up that speed.</param>
/// <param name="Rotation">The rate, per second, at which it turns to face its way.</param>
public readonly record struct AnimalSpeed(float Vertical, float Position, float Rotation);
