using Engine;

namespace KWPT;

/// <summary>Room 2's cupboard: the sofa's key opens it on a card and a torch; taking both is a step the hints know.</summary>
public class Pop2_CupBoard : PopBase
{
    public const string Card = "Card", Torch = "Torch", BothTaken = "2_1002";

    public Image? m_OpenImage;
    public Image? m_InsertKeyImage;
    public Image? m_Trigger;
    public Image? m_CardImage;
    public Image? m_TorchImage;
    public Sprite? m_CardSprite;
    public Sprite? m_TorchSprite;
    public Mission2? m_Mission;

    [Bindable]
    public void Btn_InsertKey()
    {
        if (!CloseUpSteps.Requires(m_Mission, Panel2_Sofa.SofaKey, Pop1_WardrobeLock.WrongKey)) return;
        CloseUpSteps.Use(m_Mission);
        m_Trigger.Clickable(false);
        var fade = m_InsertKeyImage.ShowImage();
        if (fade != null) fade.WhenDone(Reveal);
        else Reveal();
    }

    /// <summary>Once the key turned: the cupboard opens on the card and the torch.</summary>
    private void Reveal()
    {
        if (m_Mission != null) m_Mission.m_CupBoardImage.ShowImage();
        m_InsertKeyImage.HideImage();
        m_OpenImage.ShowImage();
        m_CardImage.ShowImage(true);
        m_TorchImage.ShowImage(true);
    }

    [Bindable]
    public void Btn_GetCard() => Take(m_CardImage, Card, m_CardSprite, Torch);

    [Bindable]
    public void Btn_GetTorch() => Take(m_TorchImage, Torch, m_TorchSprite, Card);

    private void Take(Image? image, string item, Sprite? sprite, string other)
    {
        image.HideImage(false);
        CloseUpSteps.Give(m_Mission, item, sprite);
        if (CloseUpSteps.Holds(m_Mission, other)) GameDataManager.SaveOperationData(BothTaken);
    }
}
