using Engine;

namespace Game02;

/// <summary>Mission 7's bedside close-up: the bed and the space below it answer with a top text each.</summary>
public class BesideOfBed : BagPopBase
{
    public const string BedText = "2700", BelowText = "2701";

    [Bindable] public void IClickBed() => ShowTip(BedText);

    [Bindable] public void IClickBelow() => ShowTip(BelowText);
}
