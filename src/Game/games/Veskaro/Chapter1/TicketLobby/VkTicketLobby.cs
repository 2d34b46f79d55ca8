using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The ticket lobby (scene 2): the barred gate whose steel net the combined forceps cut, panel by
/// panel, top then bottom (<see cref="ShearIronNet"/>); the cut net and the open passage to the
/// square before the plaza show at once on every later opening.
/// </summary>
public class VkTicketLobby : MissionBase
{
    /// <summary>The pliers' fade, each move to the next cut, and the pause after each snip.</summary>
    public const float FadeSeconds = 1f, MoveSeconds = 0.5f, SnipPause = 0.5f;

    /// <summary>Where the pliers cut after the first cut, in order: the top of panels 1 and 2, then the bottom of panels 0 to 2.</summary>
    public static readonly Vector2[] CutPoints = [new(-114, 0), new(-69, 0), new(-158, -210), new(-114, -210), new(-69, -210)];

    /// <summary>The net's three panels, whole.</summary>
    public Image?[] m_BurglarMesh = [];

    /// <summary>The same panels cut along the top.</summary>
    public Image?[] m_BurglarMeshUp = [];

    /// <summary>The cutting pliers, with their frames.</summary>
    public Image? m_forcepsImage;

    /// <summary>The net cut away.</summary>
    public Image? m_mainBurglarMeshImage;

    /// <summary>The passage to the square before the plaza: it catches taps once the net is cut.</summary>
    public Image? m_goBeforePlazaImage;

    /// <summary>The gate's close-up.</summary>
    public PopBase? m_guardBarBase;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOperationData(K.NetCut)) ShowCut();
        Window_Chat.ChargeStartChat(K.LobbyChat);
        GameDataManager.SaveOperationData(K.LobbyOpened);
    }

    /// <summary>A snip: the sound and the pliers' cutting frames.</summary>
    [Bindable]
    public void ScissorAction()
    {
        CopyServices.Shared.PlayEffect(SoundName.scissor);
        if (m_forcepsImage == null) return;
        var frames = m_forcepsImage.GetComponent<PlayFrameBySprites>();
        if (frames != null) frames.Play();
    }

    /// <summary>
    /// The net cut, touches held throughout: the pliers fade in and cut each panel's top, then each
    /// panel's bottom (the panel gone); they fade out, the cut net shows, the passage opens, and the
    /// close-up closes.
    /// </summary>
    [Bindable]
    public void ShearIronNet()
    {
        HoldsTouches = true;
        var sequence = new Sequence();
        float t = 0;
        var pliers = m_forcepsImage;
        if (pliers != null) sequence.At(t, pliers.FadeTo(1, FadeSeconds));
        t += FadeSeconds;
        for (int cut = 0; cut < 6; cut++)
        {
            if (cut > 0)
            {
                if (pliers != null) sequence.At(t, pliers.Transform.AnchorMoveTo(CutPoints[cut - 1], MoveSeconds));
                t += MoveSeconds;
            }
            sequence.CallAt(t, ScissorAction);
            t += SnipPause;
            int panel = cut % 3;
            bool top = cut < 3;
            sequence.CallAt(t, () =>
            {
                if (top) { SetShown(m_BurglarMesh, panel, false); SetShown(m_BurglarMeshUp, panel, true); }
                else { SetShown(m_BurglarMeshUp, panel, false); SetShown(m_BurglarMesh, panel, false); }
            });
        }
        if (pliers != null) sequence.At(t, pliers.FadeTo(0, FadeSeconds));
        t += FadeSeconds;
        sequence.CallAt(t, ShowCut);
        t += SnipPause;
        sequence.CallAt(t, () =>
        {
            if (m_guardBarBase != null) m_guardBarBase.Btn_Close();
            HoldsTouches = false;
        });
    }

    [Bindable]
    public void OnClickGoBeforePlaze() => Btn_OnClickOpenMission(nameof(MissionName.VkBeforePlaza));

    private void ShowCut()
    {
        if (m_mainBurglarMeshImage != null) m_mainBurglarMeshImage.GameObject.SetActive(true);
        if (m_goBeforePlazaImage != null) m_goBeforePlazaImage.RaycastTarget = true;
    }

    private static void SetShown(Image?[] images, int i, bool shown)
    {
        var image = i < images.Length ? images[i] : null;
        if (image != null) image.GameObject.SetActive(shown);
    }
}
