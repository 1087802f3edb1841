/*
 * Turns a stream of samples into its echo alone, without the dry sound, one Next call per sample
 * in order. Four parallel delay lines feed back on themselves, and their sum passes through two
 * smearing lines in series. All state lives in the instance, so each stream needs its own.
 */
namespace Quillmoor.Game;

/// <summary>A small soft room: four dulled echoes, smeared twice.</summary>
sealed class Reverb(int spread)
{
    /// <summary>
    /// Must stay below 1, or the echoes would never die away.
    /// </summary>
    const float Feedback = 0.76f;

    readonly float[][] echoes = [.. new[] { 1129, 1303, 1447, 1607 }.Select(length => new float[length + spread])];
    readonly float[][] smears = [new float[523 + spread], new float[191 + spread]];
    readonly float[] dulled = new float[4];
    /// <summary>
    /// Four echo positions, then two smear positions.
    /// </summary>
    readonly int[] places = new int[6];
    /// <summary>
    /// Not readonly: Filter is a mutable struct, and Feed would then change only a copy.
    /// </summary>
    Filter mud = new(260);

    public float Next(float sample)
    {
        mud.Feed(sample);
        float sum = 0;
        for (int i = 0; i < echoes.Length; i++)
        {
            // The slot holds the sample from one full line ago; it is read before being
            // overwritten.
            ref float echo = ref Step(echoes[i], ref places[i]);
            sum += echo;
            dulled[i] += (echo - dulled[i]) * 0.55f;
            echo = mud.High + dulled[i] * Feedback + 1e-12f;
        }
        for (int i = 0; i < smears.Length; i++)
        {
            // Feeding back and subtracting the same 0.6 spreads echoes in time without favouring
            // any pitch.
            ref float smear = ref Step(smears[i], ref places[echoes.Length + i]);
            float held = sum + smear * 0.6f;
            sum = smear - held * 0.6f;
            smear = held;
        }
        return sum * 0.35f;
    }

    /// <summary>
    /// Advances the position, wrapping at the end, and returns the slot by reference so the caller
    /// can read and replace it.
    /// </summary>
    static ref float Step(float[] line, ref int place)
    {
        if (++place == line.Length)
            place = 0;
        return ref line[place];
    }
}
