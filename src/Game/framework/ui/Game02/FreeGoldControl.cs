namespace Game02;

/// <summary>The free-gold button (see <see cref="FreeGoldControlCore"/>) over this sub-game's message box.</summary>
public class FreeGoldControl : FreeGoldControlCore
{
    private protected override void PlayButtonSound() => CopyServices.Shared.PlayEffect(SoundName.button);

    private protected override void Offer(int Num)
    {
        var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box != null) box.ShowADConfirm(Num);
    }
}
