namespace KWPT;

/// <summary>The KWPT hint manager (see <see cref="OldGenTipManager{TSelf, TCopy, TData, TRow, TWords, TWord}"/>); its bought hints are "KWPT_GameTips".</summary>
public sealed class TipManager : OldGenTipManager<TipManager, CopyServices, TipData, TipsInfo, Tipsword, Tipword>;
