/// <summary>
/// One copy of the operation contract: which of its lists and steps the copy has, whose rules its
/// operation kinds follow, and what the copy's operations reach (its <see cref="OperationServices"/>).
/// </summary>
public sealed class OperationCopy
{
    public required OperationSteps Steps { get; init; }

    /// <summary>Whose rules the copy's item, toggle and animation operations follow.</summary>
    public required OperationRules Rules { get; init; }

    public required OperationServices Services { get; init; }

    public bool Has(OperationSteps step) => (Steps & step) == step;

    /// <summary>Veskaro's steps: the whole contract, the closing dialogue recorded as its field says.</summary>
    public const OperationSteps Full = OperationSteps.MarksInit | OperationSteps.BeginSound | OperationSteps.SwitchesShownOn | OperationSteps.Objects
        | OperationSteps.Texts | OperationSteps.DoneTexts | OperationSteps.FlagLists | OperationSteps.EndChat | OperationSteps.EndChat2
        | OperationSteps.EndTop | OperationSteps.Events | OperationSteps.ReopensOther | OperationSteps.WritesOther;

    /// <summary>Ostrevik's subset: no init mark, texts only faded, one closing dialogue always recorded, no flag lists or closing top message.</summary>
    public const OperationSteps OstrevikSteps = OperationSteps.BeginSound | OperationSteps.SwitchesShownOn | OperationSteps.Objects
        | OperationSteps.Texts | OperationSteps.EndChat | OperationSteps.EndChatAlwaysSaved | OperationSteps.Events | OperationSteps.ReopensOther
        | OperationSteps.WritesOther;

    /// <summary>Quellin's: the six image lists only, shown images not switched on, no sound, texts, dialogues, flags or events.</summary>
    public const OperationSteps QuellinSteps = OperationSteps.None;
}
