using Engine;

/// <summary>
/// How a gallery entry runs on one copy (see <see cref="LockGalleryEntry"/>): the copy booted as
/// the game boots it, up to the mission save of its first scene with the bag and the HUD open; its
/// pop-ups opened through its mission manager; its flags, bag and save files.
/// </summary>
public abstract class LockGalleryHost
{
    public static LockGalleryHost For(LockGalleryCopy copy) => copy switch
    {
        LockGalleryCopy.Veskaro => new VeskaroGalleryHost(),
        LockGalleryCopy.Brasko => new BraskoGalleryHost(),
        LockGalleryCopy.Quellin => new QuellinGalleryHost(),
        LockGalleryCopy.Mirelund => new MirelundGalleryHost(),
        LockGalleryCopy.Tolvann => new TolvannGalleryHost(),
        LockGalleryCopy.KWPT => new KwptGalleryHost(),
        LockGalleryCopy.ZFQ7 => new ZfqGalleryHost(),
        _ => new OstrevikGalleryHost(),
    };

    /// <summary>Boots the copy under the hub's game root; the canvas's mission panel, or null when the canvas did not come up.</summary>
    public abstract Transform? Boot(Game.GameManager hub);

    /// <summary>Opens the entry as the copy's scene when its root is one; false otherwise.</summary>
    public abstract bool OpenAsScene(LockGalleryEntry entry);

    /// <summary>Sets the pop-up up as a scene sets up its pop-ups when it is entered.</summary>
    public virtual void InitPop(Behaviour pop)
    {
        if (pop is IMissionPop mission) mission.Init([]);
    }

    /// <summary>The mission manager opens the pop-up.</summary>
    public abstract void OpenPop(Behaviour pop);

    /// <summary>What the bar's Open does: the pop-up's own open button.</summary>
    public abstract void Open(Behaviour pop);

    public abstract bool IsDone(string flag);

    public abstract void Save(string flag);

    /// <summary>Puts the item in the bag, saved, without a flight.</summary>
    public abstract void Give(string item);

    /// <summary>The save files a restart deletes: the first scene's mission and bag files.</summary>
    public abstract IEnumerable<string> SaveFiles { get; }

    /// <summary>Deletes a save file of the data folder.</summary>
    public abstract void Delete(string file);

    /// <summary>Forgets what the copy keeps of its saves in memory, so the next boot reads the files again.</summary>
    public virtual void Forget() { }

    /// <summary>The sub-game's root object "GameRoot/<paramref name="name"/>", with the hub's game type set as the launcher sets it.</summary>
    private protected static SceneObject CopyRoot(Game.GameManager hub, string name, int gameType)
    {
        Game.DataManager.GameType = gameType;
        var root = new SceneObject(name);
        root.Transform.SetParent(hub.m_GameRoot, false);
        return root;
    }
}
