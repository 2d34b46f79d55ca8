using Engine;

namespace Scrpts.Game01;

/// <summary>Mission 3's ghost: it appears on the new bridge, and its dialogue "5" opens the way to mission 4.</summary>
public class GoToM4Chat : SceneScript
{
    public const string Chat5 = "5", ChatFlag = "AlreadyChat5", GhostState = "Ghost";

    public SceneObject? Ghost;
    public Image? ToM4;

    [Bindable]
    public void PlayGhost()
    {
        if (!Has(QuellinRoad.M3.Bridge)) return;
        Music(SoundName.ghostAppearBgm);
        Effect(SoundName.ghostAppear);
        if (Ghost == null) return;
        Ghost.SetActive(true);
        var animator = Ghost.GetComponent<Animator>();
        if (animator != null) animator.Play(GhostState);
    }

    /// <summary>The exit takes taps as soon as the dialogue starts.</summary>
    [Bindable]
    public void GoM4Chat()
    {
        if (Has(ChatFlag)) return;
        Chat(Chat5, Chat5OnComplete);
        QuellinPlay.Tappable(ToM4, true);
    }

    public void Chat5OnComplete(string paragraph) => Save(ChatFlag);

    [Bindable]
    public void StopSound()
    {
        if (Has(QuellinRoad.M3.Bridge)) Music(SoundName.bgm);
    }
}
