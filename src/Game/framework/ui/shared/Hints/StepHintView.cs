using Engine;

/// <summary>
/// The controls of a step-by-step hint viewer as its template sets them; a copy without a control
/// leaves it null. Shown and hidden means the control's object switched on or off, except the
/// first-buy price parts, whose alpha is set.
/// </summary>
public sealed class StepHintView
{
    public Image? TipsPanelCloseButton { get; init; }
    public Image? YesGoldImage { get; init; }
    public Text? FreeText { get; init; }
    public Image? TipImage { get; init; }
    public Transform? TipImageContent { get; init; }
    public Image? BtnPre { get; init; }
    public Image? BtnNext { get; init; }
    public Text? PicName { get; init; }
    public Image? MaskImage { get; init; }
    public SceneObject? NextBuy { get; init; }
    public Text? NextTipGold { get; init; }
    public Image? NextTipGoldImage { get; init; }
    public Text? TotalGold { get; init; }
    public Text? FirstTotalGold { get; init; }
    public SceneObject? TipPanel { get; init; }
    public SceneObject? NoHintPanel { get; init; }
    public Text? NoHintTitle { get; init; }
    public Text? UseGold { get; init; }
    public SceneObject? FirstBuyPanel { get; init; }
    public Text? FirstContent { get; init; }
    public Text? FirstBuyBtnText { get; init; }
    public AspectFitter? Fitter { get; init; }
    public Image? CompletedImage { get; init; }

    /// <summary>The check mark as an object of its own (the oldest copies'); shown and hidden with <see cref="CompletedImage"/>.</summary>
    public SceneObject? CompletedMark { get; init; }
    public Text? Caption { get; init; }
}
