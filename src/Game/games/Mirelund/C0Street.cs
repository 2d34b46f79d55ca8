namespace Mirelund;

/// <summary>Chapter 0's street (minimal: its tutorial steps not built yet).</summary>
public class C0Street : MPanelBase
{
    /// <summary>The tutorial step on the result panel's close button after a first combination (minimal: nothing).</summary>
    public void PickUpCompoundConfirm() { }
}
