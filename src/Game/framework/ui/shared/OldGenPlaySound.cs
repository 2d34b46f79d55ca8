using Engine;

/// <summary>A click on its object plays the oldest copy's button effect (nothing while the sound is off); each copy's <c>UIPlaySound</c> is this.</summary>
public abstract class OldGenPlaySound<TCopy> : Behaviour, IPointerClickHandler where TCopy : IOldGenCopy
{
    public void OnPointerClick(PointerEventData eventData) => TCopy.Services.PlayButton();
}
