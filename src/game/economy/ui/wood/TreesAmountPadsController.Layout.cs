/*
 * Creates the wood column's pads and places them, either at once or in a timed slide between
 * collapsed and expanded. UpdateVisual first brings the pad list and the set of empty older pads
 * up to date, then passes a progress from 0 to 1 to PlacePads. The list runs from the newest type
 * down to type 1 without gaps, and the zone arithmetic relies on that order.
 */
namespace GrovaraGame;

public sealed partial class TreesAmountPadsController
{
    /// <summary>The empty pads of earlier zones.</summary>
    private readonly HashSet<TreeAmountPad> prevZonesPads = [];

    private Routine? animationRoutine;

    private bool IsMoving => animationRoutine is { IsRunning: true };

    // An update that comes during a move is made up for at the move's end.
    private void UpdateVisual(bool expand, bool expendChanged)
    {
        if (IsMoving || gameData is null)
            return;

        AddNewPads(gameData);
        FindPrevZonesPads(gameData);
        RefreshCollapsedPad();
        if (expendChanged)
            animationRoutine = RoutineUtils.LerpFloat01(oneSlotMoveTime, moveCurve, Spread, OnMoveEnded).Start();
        else
            Spread(1);

        void Spread(float progress) => PlacePads(expand ? progress : 1 - progress);
    }

    private void OnMoveEnded()
    {
        // Cleared first, because UpdateVisual does nothing while IsMoving holds.
        animationRoutine = null;
        UpdateVisual(expended, expendChanged: false);
    }

    private void AddNewPads(GameData data)
    {
        // A damaged save can hold wood of a type that it does not count as unlocked.
        var newest = treesData.Keys.Append(data.MaxUnlockedTreeType).Max();
        for (var type = pads.Count + 1; type <= newest; type++)
        {
            // With 3 pads and a newest type of 5, types 4 and 5 start in slots 1 and 0, unseen
            // until PlacePads sets their alpha.
            var look = new PadLook(Slot(newest - type), headPadTransformReference.LocalScale, Alpha: 0);
            var icon = zoneSettings.GetTreeIcon(type - 1);
            var pad = TreeAmountPad.Duplicate(treeAmountPadTemplate, podsRoot, look, icon, data.GetTreesAmount(type));
            pads.Insert(0, (type, pad));
        }
    }

    private void FindPrevZonesPads(GameData data)
    {
        prevZonesPads.Clear();
        if (pads.Count < TreesPerZone)
            return;

        // The remainder counts the newest zone's pads: at 4 per zone, 6 pads give 2, so types 4 to
        // 1 are checked. With 8 pads it is 0, which means a full zone of 4, unless newZone puts
        // all 8 in earlier zones.
        var inThisZone = pads.Count % TreesPerZone;
        if (inThisZone == 0 && !newZone)
            inThisZone = TreesPerZone;
        foreach (var (type, pad) in pads.Skip(inThisZone))
        {
            if (data.GetTreesAmount(type) < 1)
                prevZonesPads.Add(pad);
        }
    }

    /// <param name="spread">From 0, all in the top slot, to 1, each in its own.</param>
    private void PlacePads(float spread)
    {
        var hidesEmptyPads = hidePrevZonesUnusedTrees && zoneSettings.IsZoningEnabled;
        var shown = 0;
        foreach (var (_, pad) in pads)
        {
            var isHidden = hidesEmptyPads && prevZonesPads.Contains(pad);
            pad.ApplyVisualParams(Slot(shown * spread), headPadTransformReference.LocalScale, isHidden ? 0 : 1);
            // A hidden pad uses up no slot, so the next shown pad closes the gap.
            if (!isHidden)
                shown++;
        }

        expendButton.SetLocalPosition(Slot(Math.Max(shown - 1, 0) * spread) + buttonOffset);
        PadsUpdated?.Invoke();
    }

    private Vector3 Slot(float index) => headPadTransformReference.LocalPosition + index * padsOffset;
}
