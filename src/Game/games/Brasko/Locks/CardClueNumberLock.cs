using Engine;

namespace Game02;

/// <summary>
/// A number lock with a clue card (see <see cref="LockTextBase"/>): a button shows the card,
/// closing or solving hides it, the solve plays the lock's own sound first, and the template's
/// extra taps answer with the profile's dialogue and texts (<see cref="CardClueProfile"/>).
/// </summary>
public abstract class CardClueNumberLock : LockTextBase
{
    /// <summary>The lock's sound, its texts and whether its solved look hides the card.</summary>
    protected abstract CardClueProfile Profile { get; }

    /// <summary>The clue card.</summary>
    protected abstract SceneObject? Card { get; }

    /// <summary>The button sound; the card shows.</summary>
    protected void ShowCard()
    {
        BraskoSounds.Effect(SoundName.button);
        if (Card != null) Card.SetActive(true);
    }

    public override void Close()
    {
        HideCard();
        base.Close();
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        HideCard();
        BraskoSounds.Effect(Profile.Sound);
        base.LockOpen();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        if (Profile.SolvedHidesCard) HideCard();
    }

    /// <summary>The empty spot: the profile's dialogue, once.</summary>
    protected void EmptySpot() => Window_Chat.ChargeStartChat(Profile.EmptyDialogue, true);

    /// <summary>The hint tap: the profile's top text.</summary>
    protected void Advice() => ShowTip(Profile.HintText);

    /// <summary>The wrong button: the profile's top text, when it has one.</summary>
    protected void WrongButton()
    {
        if (Profile.WrongText.Length > 0) ShowTip(Profile.WrongText);
    }

    private void HideCard()
    {
        if (Card != null) Card.SetActive(false);
    }
}
