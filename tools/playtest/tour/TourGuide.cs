namespace Grovara.Playtest;

/// <summary>Sets up the tour's sights. Unlike the bot, it may take short cuts to get to them.</summary>
internal sealed class TourGuide(Playthrough game, Action<string> photograph)
{
    /// <summary>In the middle of the first clearing.</summary>
    public static readonly Vector2 Home = new(0, 11);

    public Playthrough Game => game;
    public BuildingsChunk Clearing => (BuildingsChunk)game.Data.BuildingsData!;

    /// <summary>Lets things settle, then takes the picture.</summary>
    public void Snap(string name, double afterSeconds = 0.6)
    {
        game.Play(afterSeconds);
        Screen.RenderScale = 1;
        photograph(name);
    }

    /// <summary>Takes a picture of the window that is open, and closes it.</summary>
    public void SnapWindow(string name)
    {
        Snap(name);
        if (!game.CloseButtons.Any() || !game.CloseWindows())
            throw new PlayFailure($"The window \"{name}\" did not open, or does not close.");
    }

    public void JumpTo(Vector2 place)
    {
        game.Hero.Position = place.XYXZ(game.Hero.Position.Y);
        game.Play(1.2);
    }

    /// <summary>Walks from the middle of the clearing into a building's zone.</summary>
    public void Visit(UIInteractableObject building)
    {
        game.WalkTo(Clearing.TeleportTarget);
        game.WalkTo(building.collisionEvent);
        game.Play(0.5);
    }

    /// <summary>Cuts a path straight ahead, and stops in the middle of felling a tree.</summary>
    public void ChopForward(double seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end || game.Assets.Trees.Loose.CurrentPartsAmount < 8;)
        {
            game.CloseWindows();
            game.Hold(Key.W, 0.3);
            game.Play(0.9);
        }
        game.CloseWindows();
    }
}
