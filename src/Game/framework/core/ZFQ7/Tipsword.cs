namespace ZFQ7;

/// <summary>The hint words "Tipsword" (see <see cref="OldGenTipWords{TRow}"/>), read in the language of the setting "Language".</summary>
public sealed class Tipsword : OldGenTipWords<Tipword>
{
    protected override int Language => GameDataManager.Language;
}
