/// <summary>
/// The text ids a copy's standard presets fill the box with (see <see cref="BoxPresets"/>); a
/// title or label id of null leaves the title empty or the label as the mode call wrote it.
/// <see cref="Middle"/> is the middle copies' row; the oldest copies have their own.
/// </summary>
public sealed record BoxTexts
{
    public static BoxTexts Middle { get; } = new();

    public int? ConnectionFailedTitle { get; init; } = BoxPresets.ConnectionFailedTitle;
    public int ConnectionFailedContent { get; init; } = BoxPresets.ConnectionFailedContent;
    public int? CongratulationTitle { get; init; } = BoxPresets.CongratulationTitle;
    public int CongratulationContent { get; init; } = BoxPresets.CongratulationContent;
    public int UseGoldContent { get; init; } = BoxPresets.UseGoldContent;
    public int GoldNotEnough { get; init; } = BoxPresets.GoldNotEnough;
    public int GoldNotEnoughLabel { get; init; } = BoxPresets.BtnGetGold;
    public int? RewardGoldTitle { get; init; } = BoxPresets.CongratulationTitle;
    public int RewardGoldContent { get; init; } = BoxPresets.RewardGoldContent;
    public int AppraiseContent { get; init; } = BoxPresets.AppraiseContent;
    public int AdEnough { get; init; } = BoxPresets.AdEnough;
    public int AdNotReady { get; init; } = BoxPresets.AdNotReady;
    public int DeleteSaveContent { get; init; } = BoxPresets.DeleteSaveContent;
    public int SkipContent { get; init; } = BoxPresets.SkipContent;
    public int? SkipLabel { get; init; } = BoxPresets.BtnSkip;

    /// <summary>The floating text of the rating reward, with "[num]".</summary>
    public int RatingRewardText { get; init; } = BoxPresets.RewardGoldContent;
}
