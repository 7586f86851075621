namespace Addons.Modules;

/// <summary>The arc from one angle up to another, through 0 if need be. One whose ends meet is the whole circle.</summary>
internal readonly record struct AngleRange(float Min, float Max)
{
    private const float FullTurn = 360;

    public static AngleRange Around(float angle, float deviation) => new(Wrap(angle - deviation), Wrap(angle + deviation));

    public float Limit(float angle)
    {
        angle = Wrap(angle);
        if (Scalar.DeltaAngle(Min, Max).IsNearZero())
            return angle;
        if (Min < Max)
            return angle.Clamp(Min, Max);
        if (angle <= Max || angle >= Min)
            return angle;

        return Scalar.DeltaAngle(angle, Min).Abs() < Scalar.DeltaAngle(angle, Max).Abs() ? Min : Max;
    }

    private static float Wrap(float angle) => Scalar.Repeat(angle, FullTurn);
}
