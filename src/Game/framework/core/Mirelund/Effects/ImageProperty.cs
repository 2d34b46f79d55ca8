using Engine;

namespace Mirelund;

/// <summary>Template-bound show and hide of its own picture (a canvas group on the object is moved instead): faded over the given seconds, or at once.</summary>
public sealed class ImageProperty : Behaviour
{
    [NonSerialized] public Image? image;

    protected override void Awake() => image = GetComponent<Image>();

    [Bindable]
    public void Show(float seconds) => image.Show(seconds);

    [Bindable]
    public void Hide(float seconds) => image.Hide(seconds);

    [Bindable]
    public void Visiable() => image.Visiable();

    [Bindable]
    public void InVisiable() => image.InVisiable();
}
