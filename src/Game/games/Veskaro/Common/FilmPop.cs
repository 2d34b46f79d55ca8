namespace Veskaro;

/// <summary>
/// A chapter film shown as a pop-up: opening hides the HUD and the bag and plays its music;
/// closing shows them again unless <see cref="KeepsUiHidden"/> (a film that moves on to the next
/// chapter itself).
/// </summary>
public abstract class FilmPop : BagPopBase
{
    protected abstract SoundName FilmMusic { get; }

    protected virtual bool KeepsUiHidden => false;

    public override void Open()
    {
        base.Open();
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideUi();
        CopyServices.Shared.PlayMusic(FilmMusic);
    }

    public override void Close()
    {
        base.Close();
        if (KeepsUiHidden) return;
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowUi();
    }
}
