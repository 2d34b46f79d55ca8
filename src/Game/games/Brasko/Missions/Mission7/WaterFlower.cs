using Engine;

namespace Game02;

/// <summary>
/// Mission 7's flower, a spot whose finish is the watering: three frames fade in and out 0.8 s
/// apart, then (2.4 s after the can was used) its pictures switch, the mission's method of its
/// flag runs, its finish text shows and dialogue "202" plays once. A saved flag restores the look
/// as any spot does.
/// </summary>
public class WaterFlower : GetOrSetItem
{
    public const float FrameSeconds = 0.8f;
    public const int Frames = 3;
    public const string WateredDialogue = "202";

    /// <summary>The watering frames.</summary>
    public Image?[] Watering1 = [];

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public Image? Paper02;

    /// <summary>The current frame.</summary>
    [NonSerialized] public int index;

    /// <summary>The first frame, then a step every 0.8 s on this spot's timed calls.</summary>
    public override void SmoothHandle()
    {
        UiFade.To(Frame(index), 1f);
        InvokeRepeating(StopWatering, FrameSeconds, FrameSeconds);
    }

    public void StopWatering()
    {
        UiFade.To(Frame(index), 0f);
        index++;
        if (index < Frames)
        {
            UiFade.To(Frame(index), 1f);
            return;
        }
        CancelInvoke(StopWatering);
        foreach (var image in m_HideImages) UiFade.To(image, 0f);
        foreach (var image in m_ShowImages)
        {
            if (image == null) continue;
            image.GameObject.SetActive(true);
            UiFade.To(image, 1f);
        }
        foreach (var image in m_RayCastTrueImages)
            if (image != null) image.RaycastTarget = true;
        foreach (var image in m_RayCastFalseImages)
            if (image != null) image.RaycastTarget = false;
        SpotServices.CallMission(m_OperationName);
        SpotServices.Services.Top(m_finishTextId);
        Window_Chat.ChargeStartChat(WateredDialogue, true);
    }

    private Image? Frame(int i) => i >= 0 && i < Watering1.Length ? Watering1[i] : null;
}
