namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// One moment of a wordless vocal line: at <paramref name="Time"/> seconds the voice is at
/// <paramref name="Pitch"/> Hz shaping <paramref name="Vowel"/>, with <paramref name="Voicing"/>
/// (buzz of the vocal folds, 0..1) and <paramref name="Breath"/> (airy hiss, 0..1).
/// The voice glides smoothly from one point to the next.
/// </summary>
internal readonly record struct VoicePoint(double Time, double Pitch, Vowel Vowel, float Voicing, float Breath = 0.05f);
