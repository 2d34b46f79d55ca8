using Engine;

namespace Mirelund;

/// <summary>
/// The looms' memory rounds without a scene: the number of flashes per round, the answer drawn
/// for the round (distinct choices, or drawn each on its own with repeats), the player's taps
/// judged in order, and the round step. The first loom judges a whole answer once it is complete;
/// the second judges each tap as it comes.
/// </summary>
public sealed class LightRounds(int[] counts, int choices, bool distinct)
{
    /// <summary>What one tap did.</summary>
    public enum Step { Ignored, Pending, Right, Wrong, RoundDone }

    public int[] Counts { get; } = counts;

    public int Choices { get; } = choices;

    public bool Distinct { get; } = distinct;

    /// <summary>The current round, from 0; <see cref="Counts"/>' length once every round is passed.</summary>
    public int Round { get; set; }

    /// <summary>The round's answer, drawn by <see cref="Draw"/>; empty before the first draw.</summary>
    public int[] Answer { get; private set; } = [];

    /// <summary>The taps of the round so far.</summary>
    public List<int> Taps { get; } = [];

    public bool Done => Round >= Counts.Length;

    /// <summary>Flashes in the current round (0 once done).</summary>
    public int Length => Done ? 0 : Counts[Math.Max(0, Round)];

    /// <summary>A new answer for the round, the taps emptied.</summary>
    public int[] Draw(RandomSource random)
    {
        Taps.Clear();
        if (Distinct)
        {
            var order = C_SDK.Tools.RandomSort(Enumerable.Range(0, Choices).ToArray(), random);
            Answer = order[..Math.Min(Length, order.Length)];
        }
        else Answer = [.. Enumerable.Range(0, Length).Select(_ => Choices > 0 ? random.Range(0, Choices) : 0)];
        return Answer;
    }

    /// <summary>A tap collected into the answer: pending until the answer is complete, then right or wrong as a whole (the taps emptied either way).</summary>
    public Step Collect(int choice)
    {
        if (Done || Answer.Length == 0) return Step.Ignored;
        Taps.Add(choice);
        if (Taps.Count < Answer.Length) return Step.Pending;
        bool right = Taps.SequenceEqual(Answer);
        Taps.Clear();
        return right ? Step.RoundDone : Step.Wrong;
    }

    /// <summary>A tap judged at once against the answer at the taps' length: a right one appended, a wrong one empties the taps.</summary>
    public Step Judge(int choice)
    {
        if (Done || Answer.Length == 0) return Step.Ignored;
        if (Answer[Taps.Count] != choice)
        {
            Taps.Clear();
            return Step.Wrong;
        }
        Taps.Add(choice);
        if (Taps.Count < Answer.Length) return Step.Right;
        Taps.Clear();
        return Step.RoundDone;
    }

    /// <summary>On to the next round; true when every round is passed.</summary>
    public bool Advance()
    {
        Round = Math.Min(Counts.Length, Round + 1);
        return Done;
    }
}
