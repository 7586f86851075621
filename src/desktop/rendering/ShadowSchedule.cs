namespace Grovara.Desktop;

/// <summary>What a frame draws of its shadows.</summary>
/// <param name="StartsFromKept">Its map starts as a copy of the kept casters' map, else with them drawn afresh.</param>
/// <param name="DrawsKeptMap">After its view, the kept casters are drawn into a map of their own, for the frames to come.</param>
public readonly record struct ShadowPlan(bool DrawsMap, bool StartsFromKept, bool DrawsKeptMap);

/// <summary>
/// Decides, frame by frame, how the map of shadows is drawn. Every frame with shadows draws its own map before its view,
/// so that nothing casts the shadow of an earlier frame. Most of the forest stands still: a new set of kept casters is
/// drawn into a map of its own after the view, and from the next frame each map starts from a copy of that, to which
/// what moves is added. The copy is never made in the frame that draws the kept map, so it need not wait for it. Where
/// sets follow each other frame by frame, as when the camera jumps, a set waits until it has held for a frame.
/// </summary>
public sealed class ShadowSchedule
{
    private const int NoSet = int.MinValue;

    private int lastSet = NoSet;
    private bool lastWasNew;

    /// <param name="keptSet">Which set of kept casters the frame's list holds.</param>
    /// <param name="keptMapSet">Which set the kept casters' map shows, if any.</param>
    public ShadowPlan Plan(bool castsShadows, int keptSet, int? keptMapSet)
    {
        if (!castsShadows)
        {
            (lastSet, lastWasNew) = (NoSet, false);
            return default;
        }

        var isNew = keptSet != lastSet;
        var followsNew = isNew && lastWasNew;
        (lastSet, lastWasNew) = (keptSet, isNew);
        return keptMapSet == keptSet
            ? new ShadowPlan(DrawsMap: true, StartsFromKept: true, DrawsKeptMap: false)
            : new ShadowPlan(DrawsMap: true, StartsFromKept: false, DrawsKeptMap: !followsNew);
    }
}
