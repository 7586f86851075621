namespace Grovara.Playtest;

/// <summary>The bot's work in the forest: it pushes on while the trees fall readily, and picks up what it comes by.</summary>
internal sealed class Woodcutter(Playthrough game, Lookout sight, Hands hands)
{
    /// <summary>Trees that take more hits than this are left for a better axe, while there are others.</summary>
    private const float ComfortableHits = 8;

    // How a tree's appeal is weighed, in distance that the bot would run for it.
    private const float ForwardLure = 0.6f;
    private const float SpecialTreeLure = 10;
    private const float DetourPerExtraHit = 3;

    /// <summary>A find farther ahead than this may lie among trees that are still too tough.</summary>
    private const float FindDistance = 8;

    public void Work()
    {
        if (Nearby<TeleportCollectable>() is { } stone)
            TakeStone(stone);
        else if (Nearby<WeaponCollectable>() is { } weapon)
            hands.RunTo(Lookout.OnTheGround(weapon.Position), () => !weapon.IsActiveAndEnabled);
        else
            FellTheBestTree();

        if (hands.Buttons.canUseText.Active)
            hands.Press(hands.Buttons.Btn_Skill);
    }

    private T? Nearby<T>() where T : CollectableEntity =>
        Scene.FindAll<T>().FirstOrDefault(find => MathF.Abs(find.Position.Z - game.Place.Y) < FindDistance);

    private void TakeStone(TeleportCollectable stone)
    {
        hands.RunTo(Lookout.OnTheGround(stone.Position));
        var offer = Scene.Find<CollectableUI>() ?? throw new PlayFailure("The teleport stone does not offer itself.");
        hands.Press(offer.collectButton);
    }

    private void FellTheBestTree()
    {
        sight.Look();
        if (sight.Trunks.Count > 0)
            hands.Fell(sight.Trunks.MinBy(Reluctance));
        else
            hands.RunTo(new Vector2(0, game.Place.Y + Lookout.SightAhead), () => sight.Trunks.Count > 0);
    }

    private float Reluctance(Trunk trunk)
    {
        var way = trunk.Place - game.Place;
        var toughness = Math.Max(0, trunk.Hits - ComfortableHits) * DetourPerExtraHit;
        return way.Length() - way.Y * ForwardLure + toughness - (trunk.IsSpecial ? SpecialTreeLure : 0);
    }
}
