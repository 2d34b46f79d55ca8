using Engine;

namespace Mirelund;

/// <summary>
/// The sofa table's quiz without a scene: one of nine questions drawn once, the answer buttons'
/// order, the pending wrong answer, the retries left and the reward paid once. Every value lives
/// in the game store under the operation name.
/// </summary>
public sealed class SofaQuiz
{
    public const int Questions = 9, Retries = 3, Reward = 3, NoAnswer = -1;
    public const string QuestionSuffix = "m_RandomIndex", PendingSuffix = "m_TouchIndex", RetriesSuffix = "m_ChanceCount";

    public int Question { get; private set; } = NoAnswer;
    public int Pending { get; set; } = NoAnswer;
    public int RetriesLeft { get; set; } = Retries;
    public bool Done { get; set; }

    /// <summary>The saved question, or a new one of 0 … 8 when none is saved (−1).</summary>
    public bool DrawQuestion(int saved, RandomSource random)
    {
        bool drawn = saved is < 0 or >= Questions;
        Question = drawn ? random.Range(0, Questions) : saved;
        return drawn;
    }

    /// <summary>The spots take taps while the quiz is not done and retries are left.</summary>
    public bool MayAsk => !Done && RetriesLeft > 0;

    /// <summary>Button <paramref name="button"/> is right when the order holds the drawn question there.</summary>
    public bool IsRight(int[] order, int button) => button >= 0 && button < order.Length && order[button] == Question;

    /// <summary>A chosen answer, pending until it is judged and bought back.</summary>
    public bool Answer(int[] order, int button)
    {
        Pending = button;
        return IsRight(order, button);
    }

    /// <summary>A retry bought: no answer pending and one retry fewer.</summary>
    public void BuyRetry()
    {
        Pending = NoAnswer;
        RetriesLeft = Math.Max(0, RetriesLeft - 1);
    }

    /// <summary>The gold a completion pays: the reward the first time, then nothing.</summary>
    public int Pay()
    {
        if (Done) return 0;
        Done = true;
        return Reward;
    }
}
