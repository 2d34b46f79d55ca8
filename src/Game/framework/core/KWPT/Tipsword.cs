namespace KWPT;

/// <summary>The hint words "Tipsword" (see <see cref="OldGenTipWords{TRow}"/>), read in KWPT's one language: always Chinese.</summary>
public sealed class Tipsword : OldGenTipWords<Tipword>
{
    protected override int Language => GameDataManager.Language;
}
