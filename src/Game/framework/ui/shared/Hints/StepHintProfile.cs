using Engine;

/// <summary>What one copy's step-by-step hint viewer reads and does where the copies differ; what it reaches is the copy's services.</summary>
public sealed record StepHintProfile
{
    public required IMiddleCopyServices<IBagItemInfo> Services { get; init; }

    /// <summary>The hint table's rows in table order; null when the copy has no table.</summary>
    public required Func<IReadOnlyList<IHintRow>?> Rows { get; init; }

    /// <summary>The row of an ID (the copy's own lookup); null when there is none.</summary>
    public required Func<int, IHintRow?> Find { get; init; }

    /// <summary>Writes the whole table, bought marks included, to the copy's hint save.</summary>
    public required Action Save { get; init; }

    /// <summary>The place of this opening, worked out when the viewer opens.</summary>
    public required Func<HintPlace> Place { get; init; }

    /// <summary>The pictures come from the current chapter's package (Veskaro's), not the copy's textures.</summary>
    public bool ChapterPictures { get; init; }

    /// <summary>The caption under the picture is the language text whose id is the row's picture name.</summary>
    public bool Captions { get; init; }

    /// <summary>A price of 0 reads as the free label: 706 beside the next control, 532 on the first-buy button.</summary>
    public bool FreeLabels { get; init; }

    /// <summary>With no table or nothing to offer, the first-buy panel shows the no-hint panel titled 214.</summary>
    public bool NoHintPanel { get; init; }

    /// <summary>With one bought hint the next control shows only while a next hint exists (otherwise it always shows).</summary>
    public bool OneEntryNeedsNext { get; init; }

    /// <summary>A next press that lands before the last hint logs <see cref="StepHintViewer.BeforeLastLog"/>.</summary>
    public bool LogsBeforeLast { get; init; }

    /// <summary>The previous and next controls play the button sound.</summary>
    public bool PagerSound { get; init; }

    /// <summary>The first-buy purchase plays the button sound.</summary>
    public bool BuySound { get; init; }

    /// <summary>The analytics record of a purchase.</summary>
    public Action<IHintRow>? Report { get; init; }

    /// <summary>The first-buy purchase reports right after the gold is taken, before the row is marked.</summary>
    public bool ReportsFirstBuyEarly { get; init; }

    /// <summary>An operation flag of the current mission save is done.</summary>
    public bool IsDone(string name) => Services.IsFlag(name);

    public int GetGold() => Services.Gold;

    public void SetGold(int gold) => Services.Gold = gold;

    /// <summary>A hint picture by name; null when the package lacks it.</summary>
    public Sprite? LoadPicture(string name) => ChapterPictures ? Services.ChapterPicture(name) : Services.Picture(name);

    /// <summary>The package the pictures come from, for the warning of a missing one.</summary>
    public string PicturePackage() => ChapterPictures ? Services.ChapterPackage : Services.TexturePackage;

    /// <summary>The language text of an id.</summary>
    public string Text(string id) => Services.Text(id);

    /// <summary>The message box's not-enough-gold preset.</summary>
    public void ShowGoldNotEnough() => Services.ShowGoldNotEnough();

    /// <summary>The button sound of a control, where the copy plays one there.</summary>
    public void Sound(bool plays)
    {
        if (plays) Services.Play(BagSound.Button);
    }
}
