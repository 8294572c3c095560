namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>Musical notes as MIDI numbers (60 = middle C) turned into frequencies.</summary>
internal static class Pitch
{
    public static double Hz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);
}
