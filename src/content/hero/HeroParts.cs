namespace Grovara.Content;

/// <summary>What the rest of the scene needs of the hero.</summary>
/// <param name="WindFx">The wind of the skill; hidden until the skill shows it.</param>
/// <param name="Chest">Where pickups fly to, and sold logs leave from.</param>
public sealed record HeroParts(
    PlayerController Player, RPGCharacterController Driver, GameCamera Camera, SceneObject WindFx, SceneObject Chest);
