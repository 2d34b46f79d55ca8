using Engine;

namespace Veskaro;

/// <summary>
/// A close-up pop-up of a Veskaro scene, opened by its spot's <see cref="Btn_Open"/> through the
/// mission manager. Once every flag of <see cref="m_notTipsCompleteName"/> is done it has nothing
/// left to do: with <see cref="m_isClosePop"/> it no longer opens and says
/// <see cref="m_noMoreThreadId"/>; without, it opens and its blocker answers every tap with that
/// text. Showing saves <see cref="m_OpenPopName"/>, starts its opening dialogue once when its
/// condition holds and lets the HUD play its hint animation.
/// </summary>
public class PopBase : GameBase, IMissionPop
{
    /// <summary>The bag item whose close-up asks for the chapter-8 note's clues.</summary>
    public const string NoteItem = Vk8DMNote.NoteItem;

    /// <summary>Saved each time the pop-up shows; the mission manager also names the locks that refuse to close by it.</summary>
    public string m_OpenPopName = "";

    /// <summary>The pop layer shows its frame while this pop-up is open.</summary>
    public bool m_ShowFg = true;

    /// <summary>With it, the opening dialogue starts only while the bag holds this item.</summary>
    public string m_bagIncludeItemName = "";

    /// <summary>Without <see cref="m_bagIncludeItemName"/>, the opening dialogue starts only once this flag is done (empty: always).</summary>
    public string m_completeOperationName = "";

    /// <summary>The opening dialogue, started once and saved.</summary>
    public string m_OpenChatId = "";

    /// <summary>The flags of what is to do inside; empty entries count as done.</summary>
    public string[] m_notTipsCompleteName = [];

    /// <summary>The text of a pop-up with nothing left to do.</summary>
    public string m_noMoreThreadId = "535";

    /// <summary>With nothing left to do the pop-up does not open (true) or opens behind its blocker (false).</summary>
    public bool m_isClosePop = true;

    /// <summary>The blocker, made by <see cref="Init"/>.</summary>
    [NonSerialized] public Button? _btn;

    /// <summary>True once <see cref="Init"/> ran; the scene's walk skips it then.</summary>
    [NonSerialized] public bool isinit;

    bool IMissionPop.ShowFg => m_ShowFg;
    string IMissionPop.OpenPopName => m_OpenPopName;

    /// <summary>Once: marks the pop-up initialised and makes its blocker, which lets taps through for now.</summary>
    public virtual void Init(List<string> paramters)
    {
        isinit = true;
        _btn = PopBlocker.Make(Transform, OnClickButton);
    }

    /// <summary>The blocker's click: the no-more text.</summary>
    private void OnClickButton()
    {
        if (!string.IsNullOrEmpty(m_noMoreThreadId)) ShowTop(m_noMoreThreadId);
    }

    /// <summary>
    /// True when the pop-up must not open: nothing is left to do and it closes for that (the
    /// no-more text shows). With nothing left and <see cref="m_isClosePop"/> off the blocker
    /// starts catching taps and the opening goes on.
    /// </summary>
    private bool RefusesOpening()
    {
        if (!MiddlePops.NothingLeft(m_notTipsCompleteName, GameDataManager.GetOpreationData)) return false;
        if (!m_isClosePop)
        {
            PopBlocker.Catch(_btn, true);
            return false;
        }
        OnClickButton();
        return true;
    }

    /// <summary>Bound to the spot: the button sound, the nothing-left check, then the mission manager opens the pop-up.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        PlaySound(SoundName.button);
        if (RefusesOpening()) return;
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPop(this);
    }

    /// <summary>Bound to the pop-up's close control: the mission manager closes the top pop-up.</summary>
    [Bindable]
    public virtual void Btn_Close() => CopyServices.Shared.Missions?.ClosePop();

    /// <summary>The mission manager's opening: the button sound (again, after the spot's), the nothing-left check, then <see cref="OpenWindow"/>.</summary>
    public virtual void Open()
    {
        PlaySound(SoundName.button);
        if (RefusesOpening()) return;
        OpenWindow();
    }

    /// <summary>Shows the pop-up on top, saves its flag, starts its opening dialogue when it may and asks the HUD for its hint animation.</summary>
    public virtual void OpenWindow() => ShowOpening(!string.IsNullOrEmpty(m_OpenChatId) && OpeningChatMayStart() ? m_OpenChatId : "");

    /// <summary>The opening steps: on top and shown, the paced advert asked, the flag saved, the opening paragraph (when set) started and saved, the HUD's hint animation restarted.</summary>
    protected void ShowOpening(string chat)
    {
        MiddlePops.ShowOnTop(this);
        var game = GameManager.Instance;
        if (game != null) game.ShowAd();
        MiddlePops.SaveIfSet(m_OpenPopName, GameDataManager.SaveOperationData);
        if (!string.IsNullOrEmpty(chat)) Window_Chat.ChargeStartChat(chat, null, true);
        var hud = MissionBase.WindowOf<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.PlayTipsAnimation();
    }

    /// <summary>With an item named, while the bag holds it; otherwise once the completion flag is done or when there is none.</summary>
    private bool OpeningChatMayStart()
    {
        if (!string.IsNullOrEmpty(m_bagIncludeItemName))
        {
            var bag = MissionBase.WindowOf<Window_Bag>(WindowName.Window_Bag);
            return bag != null && bag.IsContain(m_bagIncludeItemName);
        }
        return string.IsNullOrEmpty(m_completeOperationName) || GameDataManager.GetOpreationData(m_completeOperationName);
    }

    /// <summary>Hides the pop-up; it stays under the pop layer with its state.</summary>
    public virtual void Close() => GameObject.SetActive(false);

    /// <summary>The mission manager closes every open pop-up.</summary>
    [Bindable]
    public virtual void CloseAllPop()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.CloseAllPop();
    }

    /// <summary>Asked instead of a close while the pop-up refuses to close; derived pop-ups give it a body.</summary>
    public virtual void PopBaseShake() { }

    /// <summary>Starts the dialogue paragraph, not saved as watched.</summary>
    [Bindable]
    public virtual void ShowChat(string chatid) => Window_Chat.ChargeStartChatNoSave(chatid);

    /// <summary>The language text of the id on the root canvas's top bar.</summary>
    [Bindable]
    public virtual void ShowTop(string textId) => CopyServices.Shared.ShowTop(textId);

    /// <summary>Plays the effect whose <see cref="SoundName"/> member has that name; any other text plays nothing.</summary>
    [Bindable]
    public void PlaySound(string name)
    {
        if (MissionScenes.TryParseMember<SoundName>(name, out var sound)) PlaySound(sound);
    }

    private static void PlaySound(SoundName name) => CopyServices.Shared.PlayEffect(name);

    /// <summary>Keeps a found clue for the chapter-8 note.</summary>
    [Bindable]
    public virtual void SaveClue(int clueIndex) => Vk8DMNote.SaveClue(clueIndex);

    /// <summary>Selects the note in the bag and, when its close-up is open, writes the clue into it.</summary>
    [Bindable]
    public virtual void ShowClue(int clueIndex)
    {
        var bag = MissionBase.WindowOf<Window_Bag>(WindowName.Window_Bag);
        if (bag == null) return;
        bag.SetChooseItem(NoteItem);
        var missions = MissionManager.Instance;
        var note = missions == null ? null : missions.GetBagPopForName(NoteItem);
        var writer = note == null ? null : note.GetComponent<Vk8DMNote>();
        if (writer != null) writer.AddClue(clueIndex);
    }
}
