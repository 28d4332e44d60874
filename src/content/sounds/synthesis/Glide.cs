namespace Brimlock.Content;

/// <summary>A frequency that moves evenly in pitch from one value to another, and then stays.</summary>
internal readonly record struct Glide(float From, float To, float Seconds)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, 0);

    public static Glide operator *(Glide glide, float factor) =>
        new(glide.From * factor, glide.To * factor, glide.Seconds);

    public float HertzAt(float time) => time >= Seconds ? To : From * MathF.Pow(To / From, time / Seconds);
}
