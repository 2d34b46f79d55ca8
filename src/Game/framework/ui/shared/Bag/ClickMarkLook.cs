using Engine;

/// <summary>The Quellin slot: a selected slot shows its click mark and enlarges its icon a little.</summary>
public sealed class ClickMarkLook(Image? mark, Image? icon) : SlotLook
{
    /// <summary>Scale of a selected slot's icon.</summary>
    public const float SelectedScale = 1.05f;

    public override void Selected() => Set(true, SelectedScale);

    public override void Unselected() => Set(false, 1f);

    private void Set(bool marked, float scale)
    {
        if (mark != null) mark.Enabled = marked;
        if (icon != null) icon.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
