namespace Game02;

/// <summary>The floor's close-up: it saves "M8LookFloor" the first time it opens.</summary>
public class FloorPop : LookOncePop
{
    public const string Flag = "M8LookFloor";

    protected override string Looked => Flag;
}
