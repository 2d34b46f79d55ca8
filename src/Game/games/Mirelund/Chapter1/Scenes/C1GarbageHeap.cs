namespace Mirelund;

/// <summary>The garbage heap: a plain scene panel under a name of its own.</summary>
public class C1GarbageHeap : MPanelBase
{
    public override void Init() => base.Init();

    public override void Open() => base.Open();
}
