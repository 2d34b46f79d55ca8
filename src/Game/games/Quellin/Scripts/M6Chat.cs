using Engine;

namespace Scrpts.Game01;

/// <summary>
/// Mission 6's ghost in three saved states: not met (music and dialogue "11"), met but its
/// appearance unfinished ("Mission6Chat": the appearance replays on entry), and gone ("GhostHasPlay").
/// </summary>
public class M6Chat : SceneScript
{
    public const string FirstFlag = "FirstToM6", ChatFlag = "Mission6Chat", GoneFlag = "GhostHasPlay", Chat11 = "11";

    /// <summary>The appearance: enabling it plays it, its end key calls <see cref="OnComplete"/>.</summary>
    public AnimationPlayer? BlackMask;
    public Image? Ghost;

    protected override void OnEnable()
    {
        Effect(SoundName.footSteps);
        Save(FirstFlag);
        bool met = Has(ChatFlag), gone = Has(GoneFlag);
        if (!met && !gone)
        {
            Music(SoundName.ghostAppearBgm);
            Chat(Chat11, M6ChatComplete);
        }
        else if (met && !gone)
        {
            Appear(true);
            Effect(SoundName.ghostAppear);
        }
        else if (gone)
        {
            Music(SoundName.bgm);
            QuellinPlay.Shown(Ghost, false);
            Appear(false);
        }
    }

    public void M6ChatComplete(string paragraph)
    {
        Effect(SoundName.ghostAppear);
        Appear(true);
        Save(ChatFlag);
    }

    /// <summary>The appearance's end key.</summary>
    [Bindable]
    public void OnComplete()
    {
        Appear(false);
        Save(GoneFlag);
    }

    [Bindable]
    public void FallenWood()
    {
        if (!Has(QuellinRoad.M6.FallenWood)) return;
        Effect(SoundName.knockOnWood);
        Chat("37");
    }

    [Bindable] public void M6FirstMap() => Once("M6FirstMap", () => Chat("36"));

    [Bindable]
    public void OpenMapSound()
    {
        if (Has(QuellinRoad.M6.Map)) Effect(SoundName.cut);
    }

    [Bindable] public void StopSound() => Music(SoundName.bgm);

    private void Appear(bool on)
    {
        if (BlackMask != null) BlackMask.Enabled = on;
    }
}
