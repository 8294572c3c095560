namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// The first three formant frequencies (Hz) of a vowel as a young child says it. Children's
/// vocal tracts are short, so these sit well above an adult's.
/// </summary>
internal readonly record struct Vowel(double F1, double F2, double F3)
{
    /// <summary>"ee" as in "hee".</summary>
    public static readonly Vowel Ee = new(370, 3200, 3730);

    /// <summary>"i" as in "bit".</summary>
    public static readonly Vowel Ih = new(530, 2730, 3600);

    /// <summary>"e" as in "yes".</summary>
    public static readonly Vowel Eh = new(690, 2610, 3570);

    /// <summary>"a" as in "yay" at its widest, "cat".</summary>
    public static readonly Vowel Ae = new(1010, 2320, 3320);

    /// <summary>"ah" as in "father".</summary>
    public static readonly Vowel Ah = new(1030, 1370, 3170);

    /// <summary>"aw" as in "saw".</summary>
    public static readonly Vowel Aw = new(680, 1060, 3180);

    /// <summary>"oo" as in "book".</summary>
    public static readonly Vowel Uh = new(560, 1410, 3310);

    /// <summary>"oo" as in "ooh".</summary>
    public static readonly Vowel Oo = new(430, 1170, 3260);

    public static Vowel Lerp(Vowel a, Vowel b, double t) =>
        new(a.F1 + (b.F1 - a.F1) * t, a.F2 + (b.F2 - a.F2) * t, a.F3 + (b.F3 - a.F3) * t);
}
