namespace Grovara.Content;

/// <summary>A frequency over a layer's life, in hertz: steady, from one to another, or bent toward a third on the way.</summary>
internal readonly record struct Glide(float From, float Via, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float From, float To) ends) =>
        new(ends.From, MathF.Sqrt(ends.From * ends.To), ends.To);

    public static implicit operator Glide((float From, float Via, float To) path) => new(path.From, path.Via, path.To);

    public static Glide operator *(Glide glide, float ratio) => new(glide.From * ratio, glide.Via * ratio, glide.To * ratio);

    public float At(float share) => float.Lerp(float.Lerp(From, Via, share), float.Lerp(Via, To, share), share);
}
