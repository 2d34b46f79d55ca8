using Engine;

namespace Veskaro;

/// <summary>
/// A conveyor between two roles' rooms, held only in mission flags of the shared save: per item
/// name N, this side's prefix + "PutIn" + N (on its tray), + "Send" + N (sent, not yet taken),
/// and the sender's prefix + "Get" + N (taken on the other side, written by the receiver). A flag
/// is cleared by storing "0".
/// </summary>
public sealed class RoleConveyor(string own, string opposite, IReadOnlyList<string> accepted)
{
    public const string Cleared = "0";

    public IReadOnlyList<string> Accepted => accepted;

    public static string PutIn(string prefix, string item) => prefix + "PutIn" + item;

    public static string Send(string prefix, string item) => prefix + "Send" + item;

    public static string Get(string prefix, string item) => prefix + "Get" + item;

    /// <summary>The accepted items lying on this side's tray, in the accepted order.</summary>
    public IEnumerable<string> OnTray() => accepted.Where(item => GameDataManager.GetOpreationData(PutIn(own, item)));

    /// <summary>The accepted items the other side sent and nobody took yet, in the accepted order.</summary>
    public IEnumerable<string> Waiting() => accepted.Where(item => GameDataManager.GetOpreationData(Send(opposite, item)));

    public void Put(string item) => GameDataManager.SaveOperationData(PutIn(own, item));

    /// <summary>Takes an item off this side's tray (its flag cleared when it was set).</summary>
    public void TakeBack(string item) => Clear(PutIn(own, item));

    /// <summary>Sends a tray item: its "Send" flag saved, its "PutIn" flag cleared.</summary>
    public void Dispatch(string item)
    {
        GameDataManager.SaveOperationData(Send(own, item));
        Clear(PutIn(own, item));
    }

    /// <summary>An arrived item taken: the "Get" flag under the sender's prefix.</summary>
    public void Received(string item) => GameDataManager.SaveOperationData(Get(opposite, item));

    /// <summary>Every accepted name's done "Send" flag of the other side cleared, shown or not.</summary>
    public void ClearArrivals()
    {
        foreach (var item in accepted) Clear(Send(opposite, item));
    }

    /// <summary>A done flag set back to "0"; an absent one stays absent.</summary>
    public static void Clear(string key)
    {
        if (GameDataManager.GetOpreationData(key)) GameDataManager.SaveMissionData(key, Cleared);
    }

    /// <summary>An untouchable picture of an item, from the chapter's pictures, under <paramref name="holder"/> at <paramref name="at"/>.</summary>
    public static void Picture(string name, SceneObject? holder, string itemName, float side, Vector2 at)
    {
        if (holder == null) return;
        var node = new SceneObject(name);
        node.Transform.SetParent(holder.Transform, false);
        node.Transform.LocalScale = Vector3.One;
        node.Transform.SizeDelta = new Vector2(side, side);
        node.Transform.AnchoredPosition = at;
        var image = node.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Sprite = CopyServices.Shared.ChapterPicture(itemName);
    }
}
