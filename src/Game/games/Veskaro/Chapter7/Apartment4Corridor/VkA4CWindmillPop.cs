using Engine;

namespace Veskaro;

/// <summary>
/// The windmills' close-up of scene 64: a tap turns a windmill once and flashes its light group,
/// the fan switches' clue, behind the touch blocker, then "S10712" once. After the fan switch the
/// windmills turn for good with their lit fronts, and a tap only shows "964".
/// </summary>
public class VkA4CWindmillPop : BagPopBase
{
    public const float LightSeconds = 0.5f;

    /// <summary>Per windmill: the picture whose width flips, its front and back, its turning frames and its lit front.</summary>
    public Image?[] m_windmillImage = [], m_beforeImage = [], m_backImage = [], m_turnsImage = [];

    public Sprite?[] m_showLightImage = [];

    /// <summary>The light groups of windmills 0, 1 and 2.</summary>
    public Image?[] m_lights1Image = [], m_lights2Image = [], m_lights3Image = [];

    [NonSerialized] public WindmillFlip?[] m_seq = [];

    private static bool Turning => GameDataManager.GetOpreationData(VkKeys.Chapter7.FanSwitch);

    public override void Init(List<string> itemName)
    {
        base.Init(itemName);
        m_seq = [.. Enumerable.Range(0, 3).Select(AutoTrun)];
    }

    /// <summary>Windmill <paramref name="index"/>'s kept, paused, endless flip.</summary>
    public WindmillFlip? AutoTrun(int index) => WindmillFlip.Build(At(m_windmillImage, index), At(m_beforeImage, index), At(m_backImage, index));

    public override void Open()
    {
        base.Open();
        if (!Turning) return;
        for (int i = 0; i < 3; i++)
        {
            if (i < m_seq.Length && m_seq[i] is { } flip && !flip.IsPlaying) flip.Play();
            if (At(m_beforeImage, i) is var front && front != null && i < m_showLightImage.Length) front.Sprite = m_showLightImage[i];
            var frames = Frames(i);
            if (frames == null) continue;
            frames.m_RepeatTime = -1;
            frames.Play();
        }
    }

    /// <summary>Windmill <paramref name="index"/> tapped.</summary>
    [Bindable]
    public void OnClickTurn(int index)
    {
        if (Turning)
        {
            CopyServices.Shared.ShowTop(VkKeys.Chapter7.WindmillsTurnText);
            return;
        }
        var windmill = At(m_windmillImage, index);
        if (windmill == null) return;
        var copy = CopyServices.Shared;
        copy.BlockTouches(true);
        var frames = Frames(index);
        if (frames != null) frames.Play();
        WindmillFlip.Round(windmill, At(m_beforeImage, index), At(m_backImage, index))
            .ThenCall(() => LightActionShow(index))
            .Wait(LightSeconds)
            .ThenCall(() => LightActionHide(index))
            .Wait(LightSeconds)
            .WhenDone(() =>
            {
                copy.BlockTouches(false);
                Window_Chat.ChargeStartChat(VkKeys.Chapter7.WindmillChat);
            });
    }

    public void LightActionShow(int index) => Fade(index, 1f);

    public void LightActionHide(int index) => Fade(index, 0f);

    private void Fade(int index, float alpha)
    {
        var group = index switch
        {
            0 => m_lights1Image,
            1 => m_lights2Image,
            2 => m_lights3Image,
            _ => [],
        };
        foreach (var light in group)
            if (light != null) light.FadeTo(alpha, LightSeconds);
    }

    private PlayFrameBySprites? Frames(int index) => At(m_turnsImage, index) is var turns && turns != null ? turns.GetComponent<PlayFrameBySprites>() : null;

    private static Image? At(Image?[] images, int i) => i >= 0 && i < images.Length ? images[i] : null;
}
