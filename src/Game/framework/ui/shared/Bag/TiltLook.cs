using Engine;

/// <summary>
/// The Veskaro slot: its background sits at a random tilt and is grey until selected, when it
/// turns white and slides left; it carries the compound host mark and the chosen-part mark.
/// </summary>
public sealed class TiltLook(Image? trigger, Image? hostMark, Image? chosenMark) : SlotLook
{
    /// <summary>The unselected tint of the background.</summary>
    public static readonly Color Grey = new(180 / 255f, 180 / 255f, 180 / 255f, 1f);

    /// <summary>Local x of a selected slot's background.</summary>
    public const float SelectedX = -20f;

    /// <summary>Length of the background's slide.</summary>
    public const float SlideSeconds = 0.2f;

    /// <summary>Length of the chosen-part mark's fade.</summary>
    public const float MarkSeconds = 1f;

    /// <summary>The largest tilt either way, in degrees.</summary>
    public const int MaxTilt = 15;

    /// <summary>The tilt of a draw r from 0 to 30: 15 − r degrees.</summary>
    public static float Tilt(int r) => MaxTilt - r;

    public override void Init()
    {
        NewTilt();
        Tint(Grey);
    }

    public override void Refreshed(IBagItemInfo info)
    {
        NewTilt();
        Tint(Grey);
        if (hostMark != null) hostMark.GameObject.SetActive(info is ICompoundItem { HostCompound: true });
    }

    public override void Cleared()
    {
        Tint(Grey);
        if (hostMark != null) hostMark.GameObject.SetActive(false);
        Choose(false);
    }

    public override void Selected()
    {
        Tint(Color.White);
        Slide(SelectedX);
    }

    public override void Unselected()
    {
        Tint(Grey);
        Slide(0f);
        Choose(false);
    }

    public override void Choose(bool chosen) => UiFade.To(chosenMark, chosen, chosen ? 1f : 0f);

    private void NewTilt()
    {
        // Range's upper bound is exclusive: r runs 0 to 30 inclusive.
        if (trigger != null) trigger.Transform.LocalRotationZ = Tilt(RandomSource.Shared.Range(0, 2 * MaxTilt + 1));
    }

    private void Tint(Color color)
    {
        if (trigger != null) trigger.Color = color;
    }

    /// <summary>A slide replaces a running one, so the background ends at the latest target.</summary>
    private void Slide(float x)
    {
        if (trigger == null) return;
        var t = trigger.Transform;
        t.KillTweens(complete: false);
        t.LocalMoveXTo(x, SlideSeconds);
    }
}
