namespace Game02;

/// <summary>The reference painting's close-up behind the door: it saves "M8LookPicture" the first time it opens.</summary>
public class Picture : LookOncePop
{
    public const string Flag = "M8LookPicture";

    protected override string Looked => Flag;
}
