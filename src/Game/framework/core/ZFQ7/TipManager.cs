namespace ZFQ7;

/// <summary>The ZFQ7 hint manager (see <see cref="OldGenTipManager{TSelf, TCopy, TData, TRow, TWords, TWord}"/>); its bought hints are "ZF_GameTips".</summary>
public sealed class TipManager : OldGenTipManager<TipManager, CopyServices, TipData, TipsInfo, Tipsword, Tipword>;
