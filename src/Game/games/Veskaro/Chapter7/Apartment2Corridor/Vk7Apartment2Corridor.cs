namespace Veskaro;

/// <summary>The chapter-7 form of the second corridor, for a template that wants it: scene 54's rules, with the fire already burning at set-up once the start film was seen.</summary>
public class Vk7Apartment2Corridor : VkApartment2Corridor
{
    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (!GameDataManager.GetOpreationData(VkKeys.Chapter7.StartFilmSeen)) return;
        foreach (var fire in m_fireImage)
            if (fire != null) fire.GameObject.SetActive(true);
    }
}
