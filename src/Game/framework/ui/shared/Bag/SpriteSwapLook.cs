using Engine;

/// <summary>The Ostrevik and Brasko slot: a selected slot swaps its background to the second sprite and enlarges its icon.</summary>
public sealed class SpriteSwapLook(Image? trigger, Image? icon, Sprite?[] backgrounds) : SlotLook
{
    /// <summary>Scale of a selected slot's icon.</summary>
    public const float SelectedScale = 1.25f;

    public override void Selected() => Set(1, SelectedScale);

    public override void Unselected() => Set(0, 1f);

    private void Set(int background, float scale)
    {
        if (trigger != null && background < backgrounds.Length) trigger.Sprite = backgrounds[background];
        if (icon != null) icon.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
