namespace Grovara.Playtest;

/// <summary>A standing tree as the bot sizes it up: where it is on the ground, and how many hits a whole one takes.</summary>
internal readonly record struct Trunk(Vector2 Place, float Radius, float Hits, bool IsSpecial);
