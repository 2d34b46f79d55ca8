using Engine;

namespace Veskaro;

/// <summary>Scene 71, the gambling room: a flickering light, and the coffee with milk once both the coffee and the milk are in the glass.</summary>
public class VkP8GambleRoom : MissionBase
{
    /// <summary>The light's pause bounds, in seconds.</summary>
    public const float MinPause = 4f, MaxPause = 8f;

    public Image? m_lightImage;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        StartLight();
    }

    public override void Open()
    {
        base.Open();
        StartLight();
    }

    /// <summary>Bound to the end of the milk's operation.</summary>
    [Bindable]
    public void CompleteMilk()
    {
        if (GameDataManager.GetOpreationData(VkKeys.Chapter8.CoffeeIn)) GameDataManager.SaveOperationData(VkKeys.Chapter8.CoffeeWithMilk);
    }

    /// <summary>Bound to the end of the coffee's operation.</summary>
    [Bindable]
    public void CompleteCoffee()
    {
        if (GameDataManager.GetOpreationData(VkKeys.Chapter8.MilkIn)) GameDataManager.SaveOperationData(VkKeys.Chapter8.CoffeeWithMilk);
    }

    // The loop is a routine of this scene, so it ends with it.
    private void StartLight() => AddCoroutine(nameof(LightMove), AmbientLoop.Run(LightMove, MinPause, MaxPause, RandomSource.Shared));

    private bool LightMove()
    {
        if (m_lightImage == null) return false;
        m_lightImage.GameObject.SetActive(true);
        var frames = m_lightImage.GetComponent<PlayFrameBySprites>();
        if (frames != null) frames.Play();
        return true;
    }
}
