using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// What the Tolvann place builders share: a scene's chapter slots and the pictured spots of the
/// route's place rows (<see cref="TolvannStory.PlaceSpot"/>), each giving its row's items and saving
/// its key; a later slot's spot waits unseen and untouchable behind its chapter lock.
/// </summary>
public static class TolvannPlaceKit
{
    /// <summary>The scenes' slots: chapter n's spots sit in slot n − 1; chapter 5's in slot 4.</summary>
    public const int Slots = 5;

    public static readonly Color Clear = Color.White.WithAlpha(0f);

    /// <summary>The slots of a scene, as its place rows bring its spots up.</summary>
    public sealed class SlotLists(MissionBase scene)
    {
        private readonly ChapterOperationDatas[] _operations = [.. Enumerable.Range(0, Slots).Select(_ => new ChapterOperationDatas())];
        private readonly ChapterLocks[] _locks = [.. Enumerable.Range(0, Slots).Select(_ => new ChapterLocks())];

        /// <summary>The spot's operation joins its slot; a spot of a later slot waits unseen and untouchable until its chapter.</summary>
        public void Add(OperationBase operation, Image image, int slot)
        {
            _operations[slot].m_ChapterOperationDatas.Add(operation);
            if (slot == 0) return;
            image.Color = Clear;
            image.RaycastTarget = false;
            _locks[slot].m_Locks.Add(new ChapterLock { m_Trigger = image, m_RayCast = true, m_Color = Color.White });
        }

        /// <summary>A spot of a later slot that its chapter brings up untouchable (and unseen unless <paramref name="shown"/>): another spot lets it be used.</summary>
        public void Waits(Image image, bool shown)
        {
            foreach (var chapter in _locks)
                foreach (var held in chapter.m_Locks.Where(l => l.m_Trigger == image))
                    (held.m_RayCast, held.m_Color) = (false, shown ? Color.White : Clear);
        }

        public void Finish()
        {
            scene.m_OperationDatas = [.. _operations];
            scene.m_ChapterLocks = [.. _locks];
        }
    }

    /// <summary>A pictured spot of a row: it gives the row's items and saves its key; its picture goes once it gave something.</summary>
    public static Node Spot(PackageSource package, SlotLists slots, string key, string label, float x, float y, float w, float h)
    {
        var row = TolvannStory.PlaceSpot(key).Row;
        var node = Node.Spot(key, x, y, w, h).Sprite(package.Sprite("TvSpot_" + key, Art.Spot(label, (int)w, (int)h))).With<ItemData>(out var spot);
        spot.m_OperationName = key;
        spot.m_GetItemName = [.. row.Gives];
        spot.m_NeedItemName = row.Needs.FirstOrDefault(TolvannStory.Items.Contains) ?? "";
        spot.m_ItemDestroy = row.UsesUp;
        spot.m_Step = row.Step;
        var image = node.Get<Image>();
        spot.m_RayCastFalseImages = [image];
        if (row.Gives.Length > 0) spot.m_HideImages = [image];
        slots.Add(spot, image, TolvannStory.PlaceSpot(key).Slot);
        return node;
    }

    /// <summary>The spot, once used, shows <paramref name="inside"/> and lets it be taken (hidden until then unless <paramref name="shown"/>).</summary>
    public static void Reveal(Node spot, Node inside, bool shown = false)
    {
        var image = inside.Get<Image>();
        if (!shown) (image.Color, image.RaycastTarget) = (Clear, false);
        else image.RaycastTarget = false;
        var data = spot.Get<ItemData>();
        (data.m_ShowImages, data.m_RayCastTrueImages) = ([image], [image]);
    }

    /// <summary>The rainy versions' lightning: a white picture over the whole scene, clear between flashes (one sprite for every scene).</summary>
    public static Node Flash(PackageSource package)
    {
        const string name = "TvSpot_Flash";
        var sprite = package.Contents.FirstOrDefault(c => c.Name == name && c.Asset is Sprite).Asset as Sprite ?? package.Sprite(name, Art.Plain(Color.White, 16, 16));
        var flash = Node.Make("Flash").Stretch().Sprite(sprite, raycastTarget: false);
        flash.Get<Image>().Color = Clear;
        return flash;
    }

    public static Node Picture(PackageSource package, string name, string label, float x, float y, float w, float h, bool shown = true)
    {
        var node = Node.Spot(name, x, y, w, h).Sprite(package.Sprite("TvSpot_" + name, Art.Spot(label, (int)w, (int)h)), raycastTarget: false);
        if (!shown) node.Get<Image>().Color = Clear;
        return node;
    }
}
