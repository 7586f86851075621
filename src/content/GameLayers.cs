namespace Grovara.Content;

/// <summary>The game's layers, and which of them touch.</summary>
public static class GameLayers
{
    /// <summary>Where every object starts. It touches nothing.</summary>
    public const int Untouched = 0;

    public const int Ground = 3;
    public const int Mountains = 4;
    public const int Buildings = 5;

    /// <summary>The hero's capsule.</summary>
    public const int PlayerBody = 6;

    /// <summary>What is drawn of the hero.</summary>
    public const int PlayerModel = 7;

    /// <summary>The marker that the debug screen can show in the hero's place.</summary>
    public const int PlayerPoint = 8;

    public const int Weapon = 9;
    public const int Tree = 10;

    /// <summary>Loose parts that bump into each other.</summary>
    public const int TreePart = 11;

    /// <summary>Loose parts and thrown drops that meet only the ground and the rocks.</summary>
    public const int Debris = 12;

    /// <summary>Trigger zones that only the hero sets off.</summary>
    public const int HeroTrigger = 13;

    public const int Fox = 14;

    /// <summary>Triggers on the hero's feet, which only the ground sets off.</summary>
    public const int Foot = 15;

    /// <summary>Names the layers that the rules look up by name, and sets the collision matrix.</summary>
    public static void Define()
    {
        Layers.Define(Ground, "Ground");
        Layers.Define(PlayerBody, "Player Body");
        Layers.Define(Tree, "Tree");
        Layers.Define(TreePart, "Tree Part Collectable");

        // Trees are toys, and at true gravity their parts would seem to float.
        Physics.Gravity = Vector3.Down * 24;

        Physics.ClearCollisions();
        Collide(PlayerBody, Mountains, Buildings, Tree, HeroTrigger);
        Collide(Weapon, Tree);
        Collide(TreePart, TreePart, Ground, Mountains);
        Collide(Debris, Ground, Mountains);
        Collide(Fox, Ground, Mountains, Buildings, Tree);
        Collide(Foot, Ground);
    }

    private static void Collide(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            Physics.SetCollision(layer, other, collide: true);
    }
}
