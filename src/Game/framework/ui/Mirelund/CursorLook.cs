using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund slot: a selected slot's cursor slides in and blinks, its background fades in; the
/// host mark shows on a combinable item; the chosen-part mark fades over 1 s (its canvas group's
/// alpha when it has one). Each cursor move first completes the one still running, so quick taps
/// end where the last one points.
/// </summary>
public sealed class CursorLook(Image? hostMark, Image? chosenMark, Image? cursor, Image? background) : SlotLook
{
    /// <summary>Length of the cursor's slide and of the background's fade.</summary>
    public const float MoveSeconds = 0.4f;

    /// <summary>The cursor's local x when shown and when put away.</summary>
    public const float CursorIn = 0f, CursorOut = 110f;

    /// <summary>The cursor's blinks once it is in, and their length.</summary>
    public const int Blinks = 3;
    public const float BlinkSeconds = 0.5f;

    public const float MarkSeconds = 1f;

    /// <summary>The host mark shows for a combinable item; another item leaves it as it was.</summary>
    public override void Refreshed(IBagItemInfo info)
    {
        if (hostMark != null && info.Kind == BagItemKind.Combi) hostMark.GameObject.SetActive(true);
    }

    public override void Cleared()
    {
        if (hostMark != null) hostMark.GameObject.SetActive(false);
        Choose(false);
    }

    public override void Selected()
    {
        UiFade.To(background, 1f, MoveSeconds);
        if (cursor == null) return;
        var image = cursor;
        image.Transform.CompleteTweens(withCallbacks: true);
        image.Transform.LocalMoveXTo(CursorIn, MoveSeconds).WhenDone(() =>
        {
            if (image == null) return;
            image.Color = image.Color.WithAlpha(1f);
            // A hidden bag (a cut-scene's) shows its cursor steady when it comes back.
            if (image.GameObject.ActiveInHierarchy) image.RunBlink(BlinkSeconds, Blinks, null);
        });
    }

    public override void Unselected()
    {
        if (cursor != null)
        {
            var image = cursor;
            image.Transform.CompleteTweens(withCallbacks: true);
            image.Transform.LocalMoveXTo(CursorOut, MoveSeconds).WhenDone(() =>
            {
                var blink = image != null ? image.GetComponent<Blink>() : null;
                if (blink != null) blink.Stop();
            });
        }
        UiFade.To(background, 0f, MoveSeconds);
        Choose(false);
    }

    public override void Choose(bool chosen)
    {
        if (chosenMark == null) return;
        chosenMark.RaycastTarget = chosen;
        var group = chosenMark.GetComponent<CanvasGroup>();
        if (group != null) UiFade.To(group, chosen ? 1f : 0f, MarkSeconds);
        else UiFade.To(chosenMark, chosen ? 1f : 0f, MarkSeconds);
    }
}
