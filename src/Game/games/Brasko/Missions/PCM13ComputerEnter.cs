using Engine;

namespace Game02;

/// <summary>
/// Mission 13's password computer: the keys fill the display as on <see cref="LockClickButton"/>,
/// but only Enter compares; a wrong password says "21302" and empties the display. Solved, the
/// display shows the password.
/// </summary>
public class PCM13ComputerEnter : LockClickButton
{
    public const string WrongText = "21302";

    protected override bool ComparesOnTap => false;

    [Bindable]
    public void BtnEnter()
    {
        if (Matches())
        {
            LockOpen();
            return;
        }
        CopyServices.Shared.ShowTop(WrongText);
        Show("");
    }
}
