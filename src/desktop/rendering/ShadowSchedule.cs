namespace Grovara.Desktop;

/// <summary>What a frame draws of its shadows.</summary>
/// <param name="StartsFromKept">Its map starts as a copy of the kept map of still casters, else with them drawn afresh.</param>
/// <param name="KeepsStillCasters">After its view, the still casters are drawn into the kept map, for the frames to come.</param>
public readonly record struct ShadowPlan(bool DrawsMap, bool StartsFromKept, bool KeepsStillCasters);

/// <summary>
/// Decides, frame by frame, how the map of shadows is drawn. Every frame with shadows draws its own map before its view,
/// so that nothing casts the shadow of an earlier frame. Most of the forest stands still: once the set of still casters
/// has held for a frame, it is drawn into a map of its own after the view, and from the next frame each map starts from
/// a copy of that, to which what moves is added. The copy is never made in the frame that draws the kept map, so it
/// need not wait for it.
/// </summary>
public sealed class ShadowSchedule
{
    private const int NoSet = int.MinValue;

    private int lastStillSet = NoSet;

    /// <param name="stillSet">Which set of still casters the frame's list holds.</param>
    /// <param name="keptSet">Which set the kept map shows, if any.</param>
    public ShadowPlan Plan(bool castsShadows, int stillSet, int? keptSet)
    {
        if (!castsShadows)
        {
            lastStillSet = NoSet;
            return default;
        }

        var hasHeld = stillSet == lastStillSet;
        lastStillSet = stillSet;
        return keptSet == stillSet
            ? new ShadowPlan(DrawsMap: true, StartsFromKept: true, KeepsStillCasters: false)
            : new ShadowPlan(DrawsMap: true, StartsFromKept: false, KeepsStillCasters: hasHeld);
    }
}
