/*
 * Passes the colour straight to the sprite renderer, which is looked up on first use and then
 * kept.
 */
namespace Utilities;

/// <summary>Fades a sprite in the world.</summary>
public sealed class AlphaAnimatedSprite : Renderable
{
    public override Color Color
    {
        get => SpriteRenderer.Color;
        set => SpriteRenderer.Color = value;
    }

    private SpriteRenderer SpriteRenderer => field ??= Require<SpriteRenderer>();
}
