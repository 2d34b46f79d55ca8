using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// Mission 15's colour battle, a close-up pop-up over <see cref="PCM15Board"/>: 196 cells cloned
/// from the template into the board's grid (14 a row), tinted by their colours, their icons faded
/// once in the player's region; the two health bars and labels and the strike counter. A win
/// saves "PCM15PlayGame" and, after dialogues "PCM15_2" and "PCM15_3", gives the room back; a
/// loss plays "PCM15_4" every time and starts a fresh board. Nothing of a battle is saved.
/// </summary>
public class PCM15Game : BagPopBase
{
    public const string WinFlag = "PCM15PlayGame", WinChat = "PCM15_2", AfterChat = "PCM15_3", LostChat = "PCM15_4", RoundText = "127", RoundMark = "[num]";

    /// <summary>A full health bar's width.</summary>
    public const float BarWidth = 162f;

    public const int SkipGold = 2;

    /// <summary>The cell template (inactive) and the grid the copies go under.</summary>
    public PCMChunkObject? m_chunkObject;
    public Transform? m_chunkGroup;

    /// <summary>The cell icons, by colour value.</summary>
    public Sprite?[] m_chunkSprite = [];

    [NonSerialized] public List<PCMChunkObject> m_chunkList = [];
    [NonSerialized] public List<PCMChunkObject> m_nowChunkList = [];

    public Image? m_leftHaemalImage, m_rightHaemalImage;
    public Text? m_leftHpText, m_rightHpText, m_roundText;

    /// <summary>The rules and state of the battle; the board's last colour outlives a restart.</summary>
    [NonSerialized] public PCM15Board m_board = new();

    /// <summary>Set once a move or the skip decided the battle, until the next board: no move counts meanwhile.</summary>
    [NonSerialized] public bool m_decided;

    public int oneColor => m_board.oneColor;
    public int m_leftHaemal => m_board.m_leftHaemal;
    public int m_rightHaemal => m_board.m_rightHaemal;
    public int m_round => m_board.m_round;

    /// <summary>The pop-up base's opening, then a fresh board.</summary>
    [Bindable]
    public override void Btn_Open()
    {
        base.Btn_Open();
        initChunk();
    }

    /// <summary>A fresh battle: the bag hidden, full healths, the counter at 3, the cells made again from the template.</summary>
    public void initChunk()
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.Close();
        m_board.Start();
        m_decided = false;
        UpdateHaemal();
        UpdateRound();
        foreach (var cell in m_chunkList)
        {
            if (cell == null) continue;
            // Off at once: the grid lays out only the new board while the old cells wait for the end of the frame.
            cell.GameObject.SetActive(false);
            Destroy(cell.GameObject);
        }
        m_chunkList.Clear();
        m_nowChunkList.Clear();
        if (m_chunkObject == null || m_chunkGroup == null) return;
        for (int i = 0; i < PCM15Board.Cells; i++)
        {
            var cell = Instantiate(m_chunkObject, m_chunkGroup);
            cell.GameObject.Name = "Chunk" + i.ToString(CultureInfo.InvariantCulture);
            cell.GameObject.SetActive(true);
            cell.Transform.LocalScale = Vector3.One;
            cell.m_isNew = true;
            cell.SetType(m_board.ColourOf(i));
            cell.colorId = i;
            // The top-left cell keeps the template's icon.
            if (i > 0) cell.SetImage(Sprite((int)m_board.ColourOf(i)));
            m_chunkList.Add(cell);
        }
        m_nowChunkList.Add(m_chunkList[0]);
    }

    /// <summary>Bound to each colour button with its colour value: one move, drawn, then its outcome.</summary>
    [Bindable]
    public void ColorButton(int colour)
    {
        if (m_decided || colour < 0 || colour >= PCMChunkObject.Tints.Length) return;
        var result = m_board.Move(colour);
        Draw();
        UpdateHaemal();
        UpdateRound();
        if (result.Outcome == PCM15Board.Outcome.Lost)
        {
            m_decided = true;
            ChatThen.Start(this, LostChat, false, initChunk);
        }
        else if (result.Outcome == PCM15Board.Outcome.Won) GameOver();
    }

    /// <summary>The restart button: the sound, then a fresh board.</summary>
    [Bindable]
    public void GameRest()
    {
        BraskoSounds.Effect(SoundName.button);
        initChunk();
    }

    /// <summary>The skip: the sound; 2 gold win at once, with less the not-enough-gold box.</summary>
    [Bindable]
    public void GameSkip()
    {
        BraskoSounds.Effect(SoundName.button);
        if (m_decided) return;
        if (PaidSkip.TryPay(SkipGold)) GameOver();
    }

    /// <summary>Each bar as wide as its health's share of 162, each label health "/" maximum.</summary>
    public void UpdateHaemal()
    {
        Bar(m_leftHaemalImage, m_leftHpText, m_board.m_leftHaemal, m_board.m_leftMaxHaemal);
        Bar(m_rightHaemalImage, m_rightHpText, m_board.m_rightHaemal, m_board.m_rightMaxHaemal);
    }

    /// <summary>The counter: text "127" with "[num]" the moves left.</summary>
    public void UpdateRound()
    {
        if (m_roundText != null) m_roundText.Content = CopyServices.Shared.Text(RoundText).Replace(RoundMark, m_board.m_round.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>Whether a region cell has this cell's board index.</summary>
    public bool IsHaveChunkObject(PCMChunkObject cell) => m_board.IsHaveChunkObject(cell.colorId);

    /// <summary>The victory: "PCM15PlayGame", the punch, "PCM15_2"; when it closes the pop-up shuts, the bag and prompt return and "PCM15_3" starts.</summary>
    public void GameOver()
    {
        m_decided = true;
        GameDataManager.SaveOperationData(WinFlag);
        BraskoSounds.Effect(SoundName.pc_boxing);
        ChatThen.Start(this, WinChat, false, () =>
        {
            Btn_Close();
            var bag = Window_Bag.GetWindow();
            if (bag != null) bag.Open();
            var hud = LostScreen.Hud;
            if (hud != null) hud.ShowPrompt();
            Window_Chat.ChargeStartChat(AfterChat, false);
        });
    }

    /// <summary>The cells follow the board: colours, the region in joining order, the region's icons faded.</summary>
    private void Draw()
    {
        if (m_chunkList.Count != PCM15Board.Cells) return;
        foreach (var cell in m_chunkList)
        {
            var colour = m_board.ColourOf(cell.colorId);
            if (cell.m_colorType != colour) cell.SetType(colour);
            cell.m_isNew = m_board.IsNew(cell.colorId);
        }
        var region = m_board.Region;
        for (int i = m_nowChunkList.Count; i < region.Count; i++) m_nowChunkList.Add(m_chunkList[region[i]]);
        foreach (var cell in m_nowChunkList) cell.SetHide();
    }

    private Sprite? Sprite(int colour) => colour < m_chunkSprite.Length ? m_chunkSprite[colour] : null;

    private static void Bar(Image? bar, Text? label, int health, int max)
    {
        if (bar != null) bar.Transform.SizeDelta = new Vector2((float)health / max * BarWidth, bar.Transform.SizeDelta.y);
        if (label != null) label.Content = health.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
    }
}
