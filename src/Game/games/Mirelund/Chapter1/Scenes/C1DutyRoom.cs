namespace Mirelund;

/// <summary>The duty room: a plain scene panel under a name of its own.</summary>
public class C1DutyRoom : MPanelBase
{
    public override void Init() => base.Init();

    public override void Open() => base.Open();
}
