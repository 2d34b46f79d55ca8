using Engine;

/// <summary>
/// The Tolvann slot: a selected slot enlarges its icon; an emptied slot hides itself; it carries
/// the compound host mark (shown exactly for a host) and the chosen-part mark, which fades over 1 s.
/// </summary>
public sealed class ScaleLook(SceneObject slot, Image? icon, Image? hostMark, Image? chosenMark) : SlotLook
{
    /// <summary>Scale of a selected slot's icon.</summary>
    public const float SelectedScale = 1.25f;

    public override void Refreshed(IBagItemInfo info)
    {
        if (hostMark != null) hostMark.GameObject.SetActive(info.Kind == BagItemKind.Combi);
    }

    public override void Cleared()
    {
        if (hostMark != null) hostMark.GameObject.SetActive(false);
        if (slot != null) slot.SetActive(false);
    }

    public override void Selected() => Scale(SelectedScale);

    public override void Unselected()
    {
        Scale(1f);
        Choose(false);
    }

    public override void Choose(bool chosen) => UiFade.To(chosenMark, chosen, chosen ? TiltLook.MarkSeconds : 0f);

    private void Scale(float scale)
    {
        if (icon != null) icon.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
