using System.Collections;
using Engine;

/// <summary>
/// The compound panel of the Veskaro bag: a combinable item is a host that names the one or two
/// parts it needs; the player taps the parts into the panel's slots and presses the combine
/// button; after a 1.6 s animation (taps blocked) a result panel shows what it makes, and closing
/// that takes host and parts out of the bag and gives the results and the retained items. While
/// the first scene's tutorial is not done ("VkUsePoliceWorkPermit" unset), dialogues and click
/// guides walk the player through it. Also the bag's own hint line.
/// </summary>
public sealed class CompoundPanel<TItem, TSlot> : ICompoundPanel
    where TItem : class, ICompoundItem where TSlot : BagSlot<TItem>
{
    /// <summary>The setting of a finished tutorial; unset, the guidance runs.</summary>
    public const string TutorialDone = "VkUsePoliceWorkPermit";

    /// <summary>The routine that hides the hint line.</summary>
    public const string HintJob = "BagFloatingText";

    public const float HintSeconds = 3f;

    /// <summary>The move of the pictures that gather before the result shows.</summary>
    public const float MoveSeconds = 1f;

    /// <summary>Seconds of one turn of a light.</summary>
    public const float LightTurnSeconds = 5f;

    /// <summary>Length of a part's icon fade in the panel.</summary>
    public const float PartFadeSeconds = 0.5f;

    /// <summary>Hint texts: a full panel; combining with no part, with one of two, with a wrong set.</summary>
    public const string FullText = "584", NoPartText = "585", OneOfTwoText = "589", WrongSetText = "586";

    /// <summary>Tutorial dialogues: the chosen part completes the host, it does not, the combination is done.</summary>
    public const string RightPartChat = "S10084", WrongPartChat = "S10083", CombinedChat = "S10181";

    /// <summary>The dialogue of the forceps combination.</summary>
    public const string ForcepsChat = "S10167", Forceps = "Vk_Inlet_Forceps";

    /// <summary>Guide names of the tutorial's click guides.</summary>
    public const string GuideCombine = "PickupCompoundButton", GuideTakeOut = "PickupDeleteChooseGoods", GuideClose = "PickupCompoundCompleteCloseButton";

    private readonly MiddleBag<TItem, TSlot> _bag;
    private readonly CompoundParts _parts;

    private readonly CompoundProfile _profile;

    public CompoundPanel(MiddleBag<TItem, TSlot> bag, CompoundParts parts, CompoundProfile? profile = null)
    {
        _bag = bag;
        _parts = parts;
        _profile = profile ?? CompoundProfile.Veskaro;
    }

    /// <summary>Run at the result panel's close with the host, after the results came in and before the host leaves (Tolvann marks its rule's step).</summary>
    public Action<TItem>? Combined { get; set; }

    /// <summary>Run at the result panel's close with the host right after the combination is marked, before anything leaves the bag (Mirelund starts the host's dialogue).</summary>
    public Action<TItem>? Reporting { get; set; }

    /// <summary>Run last at the result panel's close, once the combination is done (Mirelund raises its notification).</summary>
    public Action<TItem>? Ended { get; set; }

    /// <summary>Run when the combine animation ends and taps are free again (Mirelund's chapter-0 tutorial step).</summary>
    public Action? Gathered { get; set; }

    private IBagServices<TItem> Services => _bag.Services;

    /// <summary>The panel is open (<c>m_isCompound</c>).</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// The chosen parts: entry 0 in the first part slot, entry 1 in the second. With
    /// <see cref="CompoundProfile.FixedPlaces"/> it holds one entry per part of the host, an empty
    /// entry a free place.
    /// </summary>
    public List<string> Names { get; } = [];

    /// <summary>The first part slot was emptied while both were full: the next part goes there.</summary>
    public bool IsDeleteOne { get; private set; }

    /// <summary>The host: the item of the bag's <see cref="MiddleBag{TItem, TSlot}.LastSelected"/>.</summary>
    private TItem? Host => _bag.LastSelected != null ? _bag.LastSelected.m_Info : null;

    private int Needed => Host is null ? 0 : Host.SecondaryCompound.Count;

    private bool Guided => _profile.Tutorial && !Services.Setting(TutorialDone, false);

    // ---- opening and closing ----

    /// <summary>Opens the panel for the host: its picture, the part slots it needs (one or two), no part chosen.</summary>
    public void Open(IBagItemInfo host)
    {
        MiddleBag<TItem, TSlot>.Show(_parts.Mask, true);
        IsOpen = true;
        if (_parts.Panel != null)
        {
            _parts.Panel.SetActive(true);
            _parts.Panel.Transform.ScaleTo(1f, 0.1f);
        }
        var hostIcon = Icon(_parts.Host);
        if (hostIcon != null) hostIcon.Sprite = host.Icon;
        UiFade.Set(hostIcon, 1f);
        foreach (var part in new[] { _parts.PartUp, _parts.PartDown })
        {
            if (part == null) continue;
            part.GameObject.SetActive(false);
            UiFade.To(Icon(part), 0f);
        }
        DeleteAllCompoundItem();
        if (_profile.FixedPlaces)
        {
            Names.Clear();
            Names.AddRange(Enumerable.Repeat("", host is ICompoundItem item ? item.SecondaryCompound.Count : 0));
        }
        if (_parts.PartUp != null) _parts.PartUp.GameObject.SetActive(true);
        if (_parts.PartDown != null) _parts.PartDown.GameObject.SetActive(host is ICompoundItem { SecondaryCompound.Count: > 1 });
    }

    /// <summary>Closes the panel: no part chosen, nothing selected.</summary>
    public void Close()
    {
        MiddleBag<TItem, TSlot>.Show(_parts.Mask, false);
        IsOpen = false;
        if (_parts.Panel != null) _parts.Panel.SetActive(false);
        DeleteAllCompoundItem();
        _bag.Deselect();
    }

    /// <summary>As the bag is cleared: the panel closes and the result panel shrinks to nothing with its mask hidden.</summary>
    public void Reset()
    {
        Close();
        if (_parts.Result != null) _parts.Result.Transform.LocalScale = Vector3.Zero;
        MiddleBag<TItem, TSlot>.Show(_parts.ResultMask, false);
    }

    /// <summary>Every chosen part loses its mark in the bag and leaves its slot.</summary>
    public void DeleteAllCompoundItem()
    {
        foreach (var name in Names)
        {
            var slot = _bag.Find(name);
            if (slot != null) slot.CancelChooseCompound();
        }
        DeleteIcon(_parts.PartUp);
        DeleteIcon(_parts.PartDown);
        if (!_profile.FixedPlaces)
        {
            Names.Clear();
            return;
        }
        for (int i = 0; i < Names.Count; i++) Names[i] = "";
        foreach (var slot in _bag.Slots)
            if (slot.m_Info != null) slot.CancelChooseCompound();
    }

    /// <summary>A part slot shows the part's icon and its delete control, both fading in.</summary>
    public static void ShowIcon(Image? image, Sprite? iconSprite)
    {
        var icon = Icon(image);
        if (icon != null) icon.Sprite = iconSprite;
        UiFade.To(icon, 1f, PartFadeSeconds);
        UiFade.To(Child(image, "deleteButton/deleteIcon"), 1f, PartFadeSeconds);
        var button = Child(image, "deleteButton");
        if (button != null) button.RaycastTarget = true;
    }

    /// <summary>A part slot's icon and delete control fade out; the control takes no taps.</summary>
    public static void DeleteIcon(Image? image)
    {
        UiFade.To(Icon(image), 0f, PartFadeSeconds);
        UiFade.To(Child(image, "deleteButton/deleteIcon"), 0f, PartFadeSeconds);
        var button = Child(image, "deleteButton");
        if (button != null) button.RaycastTarget = false;
    }

    // ---- parts ----

    /// <summary>
    /// An item tapped while the panel is open, offered as a part; true when the panel is full and
    /// refuses it (hint "584"). A one-part host's first part starts the tutorial's dialogue.
    /// </summary>
    public bool Offer(IBagItemInfo part) => IsFullAddSecondaryCompound(part);

    public bool IsFullAddSecondaryCompound(IBagItemInfo Info)
    {
        if (_profile.FixedPlaces) return IsFullPlace(Info);
        int n = Names.Count, k = Needed;
        if (k >= 2 && n == 0)
        {
            ShowIcon(_parts.PartUp, Info.Icon);
            Names.Add(Info.ItemName);
        }
        else if (k >= 2 && n == 1)
        {
            if (IsDeleteOne)
            {
                ShowIcon(_parts.PartUp, Info.Icon);
                Names.Insert(0, Info.ItemName);
            }
            else
            {
                ShowIcon(_parts.PartDown, Info.Icon);
                Names.Add(Info.ItemName);
            }
            IsDeleteOne = false;
        }
        else if (k < 2 && n == 0)
        {
            ShowIcon(_parts.PartUp, Info.Icon);
            Names.Add(Info.ItemName);
            if (Guided) GuideFirstPart();
        }
        else
        {
            EngineLog.Info("满了");
            ShowTop(FullText);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The fixed places: a one-part host takes the part while its place is free; a two-part host
    /// frees the place of a part tapped again, else takes it into the first free place; a full
    /// panel answers "584". True when the tap ends here.
    /// </summary>
    private bool IsFullPlace(IBagItemInfo Info)
    {
        int k = Needed;
        if (k == 0) return false;
        if (k >= 2 && Names.IndexOf(Info.ItemName) is int placed and >= 0)
        {
            DeleteCompoundItem(placed);
            return true;
        }
        int free = Names.IndexOf("");
        if (free < 0)
        {
            ShowTop(FullText);
            return true;
        }
        ShowIcon(free == 0 ? _parts.PartUp : _parts.PartDown, Info.Icon);
        Names[free] = Info.ItemName;
        return false;
    }

    /// <summary>The tutorial, not recorded as watched so it plays again: the right part guides to the combine button, a wrong one to its slot.</summary>
    private void GuideFirstPart()
    {
        if (isCompound)
            Services.StartChat(RightPartChat, () => Guide(_parts.CombineButton, GuideCombine), false);
        else
            Services.StartChat(WrongPartChat, () => Guide(_parts.PartUp != null ? _parts.PartUp.Transform : null, GuideTakeOut), false);
    }

    private void Guide(Transform? target, string name)
    {
        if (target != null) Services.Guide(target, name);
    }

    /// <summary>True when every part the host needs is chosen; a host that needs none is never complete.</summary>
    public bool isCompound => Host is TItem host && host.SecondaryCompound.Count > 0 && host.SecondaryCompound.All(Names.Contains);

    public int IndexOf(string name) => getCompoundNameListForIndex(name);

    /// <summary>The chosen part's index, −1 when it is not chosen.</summary>
    public int getCompoundNameListForIndex(string name) => Names.IndexOf(name);

    /// <summary>
    /// Takes a chosen part out (the part slots' delete controls, and a second tap on a chosen
    /// item): its mark and its slot's icon go; emptying the first slot while both are full leaves
    /// the first slot for the next part. A part whose slot left the bag is not taken out.
    /// </summary>
    public void DeleteCompoundItem(int index)
    {
        if (_profile.FixedPlaces)
        {
            FreePlace(index);
            return;
        }
        IsDeleteOne = false;
        Services.Play(BagSound.Button);
        int n = Names.Count;
        if (index >= 0 && index < n)
        {
            var slot = _bag.Find(Names[index]);
            if (slot == null) return;
            slot.CancelChooseCompound();
            if (index == 0)
            {
                DeleteIcon(_parts.PartUp);
                if (n == 2) IsDeleteOne = true;
            }
            else DeleteIcon(_parts.PartDown);
            Names.RemoveAt(index);
        }
        else if (index >= n && n >= 1)
        {
            // The second slot's control while only the second slot holds a part.
            var slot = _bag.Find(Names[0]);
            if (slot == null) return;
            slot.CancelChooseCompound();
            DeleteIcon(_parts.PartDown);
            Names.RemoveAt(0);
        }
        _bag.Deselect();
    }

    /// <summary>A fixed place is freed: the part's mark, the place's icon, the selection; nothing for a place outside the host's or one whose part left the bag.</summary>
    private void FreePlace(int index)
    {
        Services.Play(BagSound.Button);
        if (index < 0 || index >= Names.Count) return;
        var slot = _bag.Find(Names[index]);
        if (slot == null) return;
        slot.CancelChooseCompound();
        DeleteIcon(index == 0 ? _parts.PartUp : _parts.PartDown);
        Names[index] = "";
        _bag.Deselect();
    }

    // ---- combining ----

    /// <summary>
    /// The combine button: a hint when the set is not complete; otherwise taps are blocked while
    /// the pictures gather, the panel shrinks and the result panel grows (1.6 s in all).
    /// </summary>
    public void CompoundButton()
    {
        var p = _profile;
        bool complete = isCompound;
        Services.Play(complete && p.GatherSound is BagSound gather ? gather : BagSound.Button);
        if (!complete)
        {
            int n = Names.Count;
            if (p.FixedPlaces) ShowTop(Names.Contains("") ? NoPartText : WrongSetText);
            else ShowTop(n == 0 ? NoPartText : n == 1 && Needed >= 2 ? OneOfTwoText : WrongSetText);
            return;
        }
        var host = Host!;
        if (p.BlocksTouches) Services.BlockTouches(true);
        var sequence = Tweens.Sequence();
        Gather(sequence, Icon(_parts.Host), p.HostGather, p.GatherSeconds);
        Gather(sequence, Icon(_parts.PartUp), p.UpGather, p.GatherSeconds);
        Gather(sequence, Icon(_parts.PartDown), p.DownGather, p.GatherSeconds);
        var light = _parts.Light != null ? _parts.Light.Transform : null;
        sequence.CallAt(p.LightAt, () =>
        {
            if (light == null) return;
            light.ScaleTo(2f, 0.5f);
            Turn(light);
        });
        if (_parts.Panel != null) sequence.At(p.ShrinkAt, _parts.Panel.Transform.ScaleTo(0f, 0.3f));
        sequence.CallAt(p.ResultAt, () =>
        {
            OpenCompoundComplete(host);
            MiddleBag<TItem, TSlot>.Show(_parts.Mask, false);
            MiddleBag<TItem, TSlot>.Show(_parts.ResultMask, true);
            if (_parts.Result != null) _parts.Result.Transform.ScaleTo(1f, 0.3f);
            if (light != null) light.ScaleTo(0f, 0.1f).WhenDone(() => { if (light != null) light.KillTweens(complete: false); });
        });
        sequence.CallAt(p.EndAt, () =>
        {
            if (p.BlocksTouches) Services.BlockTouches(false);
            if (Guided) Guide(_parts.ResultCloseButton, GuideClose);
            Gathered?.Invoke();
        });
    }

    private static void Gather(Sequence sequence, Image? icon, Vector3 to, float seconds)
    {
        if (icon != null) sequence.At(0f, icon.Transform.LocalMoveTo(to, seconds));
    }

    /// <summary>An endless turn of +360° every 5 s, linear.</summary>
    private static void Turn(Transform t) =>
        t.RotateBy(new Vector3(0, 0, 360), LightTurnSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);

    /// <summary>The result panel's pictures: the part icons back at rest, the success sound, a picture per result (as many as there are pictures).</summary>
    public void OpenCompoundComplete(TItem info)
    {
        var down = Icon(_parts.PartDown);
        if (down != null) down.Transform.AnchoredPosition = _profile.DownRest;
        foreach (var icon in new[] { Icon(_parts.Host), Icon(_parts.PartUp) })
            if (icon != null) icon.Transform.AnchoredPosition = Vector2.Zero;
        if (_profile.SucceedSound) Services.Play(BagSound.CompoundSucceed);
        if (_parts.Panel != null) _parts.Panel.SetActive(false);
        if (_profile.ResultFromTextures)
        {
            if (_parts.ResultImages.Count > 0 && _parts.ResultImages[0] is Image result)
            {
                result.Sprite = Services.Picture(info.CompoundName);
                if (_profile.ResultNativeSize) result.SetNativeSize();
            }
            return;
        }
        for (int i = 0; i < info.GetItemName.Count && i < _parts.ResultImages.Count; i++)
        {
            var picture = _parts.ResultImages[i];
            if (picture == null) continue;
            picture.GameObject.SetActive(true);
            var icon = Icon(picture);
            if (icon != null) icon.Sprite = Services.ChapterPicture(info.GetItemName[i]);
        }
    }

    /// <summary>
    /// The result panel's close button: the combination is marked and reported, the parts leave,
    /// the results and then the retained items come in, and the host leaves last. The results are
    /// looked up first: a host whose first result the bag-item table lacks stays, with its parts.
    /// </summary>
    public void CloseCompoundComplete()
    {
        var host = Host;
        if (_parts.Result != null) _parts.Result.Transform.ScaleTo(0f, 0.1f);
        MiddleBag<TItem, TSlot>.Show(_parts.Mask, false);
        Services.Play(BagSound.Button);
        var results = host is null ? [] : host.GetItemName.Select(Services.ItemInfo).ToList();
        if (host is null || results.Count == 0 || results[0] is null)
        {
            EngineLog.Warning("The combination of " + (host is null ? "no host" : host.ItemName) + " gives no known first result; the host stays.");
            EndResultPanel();
            return;
        }
        if (_profile.Reports)
        {
            Services.SaveFlag(BagProfile.CombinePrefix + host.CompoundName);
            Reporting?.Invoke(host);
            Services.MissionCompound(host.CompoundName);
            if (host.CompoundName == Forceps) Services.StartChat(ForcepsChat, null, true);
        }
        EndResultPanel();
        foreach (var part in host.SecondaryCompound) _bag.DeleteItem(part);
        foreach (var result in results) _bag.GetItem(result, Floating: true, SaveData: true);
        foreach (var retained in host.GetRetainName) _bag.GetItemId(retained, Floating: true, SaveData: true);
        Combined?.Invoke(host);
        _bag.DeleteItem(host.ItemName);
        _bag.Deselect();
        if (Guided) Services.StartChat(CombinedChat, Services.SceneFinger, true);
        if (_parts.Result != null) _parts.Result.Transform.LocalScale = Vector3.Zero;
        MiddleBag<TItem, TSlot>.Show(_parts.ResultMask, false);
        Ended?.Invoke(host);
    }

    /// <summary>The result pictures go and the panel closes.</summary>
    private void EndResultPanel()
    {
        if (!_profile.ResultFromTextures)
            foreach (var picture in _parts.ResultImages)
                if (picture != null) picture.GameObject.SetActive(false);
        Close();
    }

    /// <summary>Every result picture's light turns without end.</summary>
    public void LightRotate()
    {
        foreach (var picture in _parts.ResultImages)
        {
            var light = Child(picture, "lightIcon");
            if (light != null) Turn(light.Transform);
        }
    }

    // ---- hint line ----

    /// <summary>The bag's own hint line with the text of the id, hidden 3 s after the last one shown.</summary>
    public void ShowTop(string ID)
    {
        var text = _parts.HintText;
        var mask = _parts.HintMask;
        if (text != null)
        {
            text.Content = Services.Text(ID);
            text.Enabled = true;
        }
        if (mask != null) mask.Enabled = true;
        if (_profile.HintPerMessage) Services.Delay(HintSeconds, () => Hide(text, mask));
        else Services.StartNamed(HintJob, HideHint(text, mask));
    }

    private static IEnumerator HideHint(Text? text, Image? mask)
    {
        yield return new WaitSeconds(HintSeconds);
        Hide(text, mask);
    }

    private static void Hide(Text? text, Image? mask)
    {
        if (text != null) text.Enabled = false;
        if (mask != null) mask.Enabled = false;
    }

    // ---- children ----

    private static Image? Icon(Image? image) => Child(image, "icon");

    private static Image? Child(Image? image, string path)
    {
        if (image == null) return null;
        var child = image.Transform.Find(path);
        return child == null ? null : child.GameObject.GetComponent<Image>();
    }
}
