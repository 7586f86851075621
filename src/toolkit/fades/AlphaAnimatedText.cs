namespace Utilities;

/// <summary>Fades a text in the world.</summary>
public sealed class AlphaAnimatedText : Renderable
{
    public override Color Color
    {
        get => TextMesh.Color;
        set => TextMesh.Color = value;
    }

    private WorldText TextMesh => field ??= Require<WorldText>();
}
