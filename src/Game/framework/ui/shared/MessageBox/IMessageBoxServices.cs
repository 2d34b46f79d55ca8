using Engine;

/// <summary>
/// What a message box reaches of its copy (see <see cref="MessageBoxProfile"/>): the language
/// table, the gold, the floating text, the rate page, the way back to the start, the rated flag,
/// the window the not-enough-gold box closes, the loading sign, the box itself, the gold label
/// refreshed after a payment, and the copy's delayed calls. The middle copies answer it through
/// their <c>CopyServices</c>, and so do the oldest ones.
/// </summary>
public interface IMessageBoxServices
{
    /// <summary>The language text of an id.</summary>
    string Text(string id);

    /// <summary>Writes the language text of an id into a label; a missing label is skipped.</summary>
    void SetText(Text? label, string id);

    /// <summary>The gold the copy spends (a write saves it and tells the gold displays).</summary>
    int Gold { get; set; }

    /// <summary>Rewarded videos watched for gold.</summary>
    int AdCount { get; set; }

    /// <summary>The root canvas's floating message.</summary>
    void ShowFloating(string text);

    /// <summary>The store page of the sub-game.</summary>
    string LikeUrl { get; }

    /// <summary>Leaves the scenes for the title screen.</summary>
    void BackToStart();

    /// <summary>Records that the player has rated the game.</summary>
    void MarkAppraised();

    /// <summary>Marks an operation flag done.</summary>
    void SaveFlag(string name);

    /// <summary>Closes the window the not-enough-gold box stands for, when it is open.</summary>
    void CloseGoldWindow();

    /// <summary>Writes the gold into the label a payment refreshes, where the copy shows one.</summary>
    void ShowHintGold();

    /// <summary>Closes the root canvas's loading sign at once.</summary>
    void CloseLoading();

    /// <summary>Opens the message box; null when it cannot be opened.</summary>
    MessageBoxCore? OpenBox();

    /// <summary>Runs the action one frame later.</summary>
    void NextFrame(Action action);

    /// <summary>Runs the action after that many seconds of game time.</summary>
    void Delay(float seconds, Action action);
}
