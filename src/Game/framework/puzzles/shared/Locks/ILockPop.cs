using Engine;

/// <summary>
/// A copy's lock pop-up as the contract (<see cref="MiddleLock"/>) and the components around it
/// see it: its virtual steps, its own close and the sounds it maps. Every copy's <c>LockBase</c>
/// implements it.
/// </summary>
public interface ILockPop
{
    /// <summary>The contract's fields and state.</summary>
    MiddleLock Lock { get; }

    SceneObject GameObject { get; }

    /// <summary>The pop-up's own close (a window-shown lock closes itself after success).</summary>
    void Close();

    void OpenInit();

    void CloseInit();

    void LockOpenInit();

    void LockReset();

    void LockOpen();

    void Btn_TriggerClick(int index);

    /// <summary>Plays the copy's sound for <paramref name="sound"/>; nothing for <see cref="LockSound.None"/>.</summary>
    void Play(LockSound sound);

    /// <summary>Plays <c>m_soundName</c> when it is a sound (not 0).</summary>
    void PlaySolved();
}
