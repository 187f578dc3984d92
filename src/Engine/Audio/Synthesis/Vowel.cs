namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>The first three formants of a vowel, in Hz.</summary>
public readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel A = new(800f, 1200f, 2800f);
    public static readonly Vowel E = new(450f, 1900f, 2700f);
    public static readonly Vowel I = new(300f, 2300f, 3000f);
    public static readonly Vowel O = new(480f, 820f, 2700f);
    public static readonly Vowel U = new(330f, 720f, 2500f);

    /// <summary>A smaller throat (a woman, a child) raises every formant.</summary>
    public Vowel Scaled(float k) => new(F1 * k, F2 * k, F3 * k);
}
