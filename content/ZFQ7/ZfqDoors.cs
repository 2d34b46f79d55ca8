using System.Globalization;
using Engine;
using ZFQ7;

namespace GameContent;

/// <summary>
/// The ZFQ7 door close-ups and their keypads: a door leaf with its handle, and where the door has
/// them a card reader with its lamp, a code lock opening the door's keypad, or a key hole; a
/// keypad of ten digit keys (key i enters "i"), its display, back and clear; the bank hall's key lock.
/// </summary>
public static class ZfqDoors
{
    /// <summary>The card reader's lamp before a card.</summary>
    public static readonly Color LampRed = new(0.85f, 0.2f, 0.2f);

    /// <summary>What a door close-up has: a card reader, a code lock (taking taps from the start when there is no card), a key hole.</summary>
    public sealed record Look(bool Card, bool Code, bool KeyHole = false);

    private static Sprite Picture(PackageSource package, string name, string label, int width, int height) =>
        ZfqSceneKit.Shared(package, name, () => Art.Spot(label, width, height));

    /// <summary>A keypad close-up of class <typeparamref name="T"/> for <paramref name="code"/>, succeeding by itself.</summary>
    public static Node Keypad<T>(PackageSource package, string name, string code, out T logic) where T : PMBase, new()
    {
        var node = ZfqSceneKit.Frame(package, name, "Enter the code", out logic);
        var display = Node.Spot("Display", 0, 110, 320, 56).Label("", 40);
        node.Add(display);
        var keys = new List<Image?>();
        for (int d = 0; d < 10; d++)
        {
            string digit = d.ToString(CultureInfo.InvariantCulture);
            var key = Node.Spot("Key" + digit, -240 + 120 * (d % 5), 25 - 85 * (d / 5), 100, 70).Sprite(Picture(package, "ZfKey" + digit, digit, 100, 70))
                .OnClick(Calls.To(logic, nameof(PMBase.Btn_SetNum), digit));
            node.Add(key);
            keys.Add(key.Get<Image>());
        }
        var button = ZfqSceneKit.Shared(package, "ZfKeypadButton", () => Art.Button("", 160, 50));
        node.Add(Node.Spot("Btn_Back", -100, -150, 160, 50).Sprite(button).OnClick(logic, nameof(PMBase.Btn_Back)).Add(Node.Make("Text").Stretch().Label("Back", 24)),
            Node.Spot("Btn_Clear", 100, -150, 160, 50).Sprite(button).OnClick(logic, nameof(PMBase.Btn_Clear)).Add(Node.Make("Text").Stretch().Label("Clear", 24)));
        (logic.m_Keypad.m_ClickTriggers, logic.m_Keypad.m_ContentText, logic.m_Keypad.m_CorrectKeys, logic.m_Keypad.m_IsAutoSuccess) = ([.. keys], display.Get<Text>(), code, true);
        return node;
    }

    /// <summary>A door close-up of class <typeparamref name="T"/>: the leaf and handle, and the parts <paramref name="look"/> names; <paramref name="keypad"/> is its code lock's template.</summary>
    public static Node Door<T>(PackageSource package, string name, string title, Look look, SceneObject? keypad, out T logic) where T : DoorBase, new()
    {
        var node = ZfqSceneKit.Frame(package, name, title, out logic);
        var leaf = Node.Spot("Leaf", -140, -25, 190, 290).Sprite(Picture(package, "ZfDoorLeaf", "Door", 190, 290), raycastTarget: false);
        var handle = Node.Spot("Handle", -80, -25, 100, 44).Sprite(Picture(package, "ZfDoorHandle", "Handle", 100, 44)).OnClick(logic, nameof(DoorBase.Btn_Handle));
        node.Add(leaf, handle);
        (logic.m_HandleImage, logic.m_HandleTrans, logic.m_HasPassord, logic.m_LockGo) = (handle.Get<Image>(), handle.Transform, look.Code, keypad);
        if (look.Card)
        {
            var lamp = Node.Spot("Lamp", 150, 125, 34, 34).Sprite(ZfqSceneKit.Shared(package, "ZfReaderLamp", () => Lamp()), raycastTarget: false);
            lamp.Get<Image>().Color = LampRed;
            var reader = Node.Spot("Reader", 150, 55, 130, 90).Sprite(Picture(package, "ZfCardReader", "Card reader", 130, 90)).OnClick(logic, "Btn_FlashCard");
            node.Add(lamp, reader);
            (logic.m_TipImage, logic.m_FlashCardTrigger) = (lamp.Get<Image>(), reader.Get<Image>());
        }
        if (look.Code)
        {
            var codeLock = Node.Spot("Lock", 150, -85, 130, 100).Sprite(Picture(package, "ZfDoorKeypad", "Keypad", 130, 100)).OnClick(logic, nameof(DoorBase.Btn_OpenLock));
            codeLock.Get<Image>().RaycastTarget = !look.Card;
            node.Add(codeLock);
            logic.m_LockTrigger = codeLock.Get<Image>();
        }
        if (look.KeyHole && logic is ME6Door keyDoor)
        {
            var hole = Node.Spot("KeyHole", 150, 0, 110, 110).Sprite(Picture(package, "ZfKeyHole", "Key hole", 110, 110)).OnClick(logic, nameof(ME6Door.Btn_InsertKey));
            var key = Later(package, "Key", "ZfDoorKeyIn", "The key", 0, 0, 70, 70);
            node.Add(hole.Add(key));
            keyDoor.m_InsertKeyImage = key.Get<Image>();
        }
        return node;
    }

    /// <summary>The bank hall's key lock: its lock takes the key, which shows turned in.</summary>
    public static Node KeyLock(PackageSource package, string name, out ME10_Door logic)
    {
        var node = ZfqSceneKit.Frame(package, name, "The door's lock", out logic);
        var hole = Node.Spot("Lock", 0, -20, 180, 180).Sprite(Picture(package, "ZfBankLock", "Lock", 180, 180)).OnClick(logic, nameof(ME10_Door.Btn_Insertkey));
        var key = Later(package, "Key", "ZfBankKeyIn", "The key", 0, 0, 90, 90);
        node.Add(hole.Add(key));
        (logic.m_Trigger, logic.m_InsertKeyImage) = (hole.Get<Image>(), key.Get<Image>());
        return node;
    }

    private static Node Later(PackageSource package, string name, string sprite, string label, float x, float y, int width, int height)
    {
        var node = Node.Spot(name, x, y, width, height).Sprite(Picture(package, sprite, label, width, height), raycastTarget: false);
        var image = node.Get<Image>();
        image.Color = image.Color.WithAlpha(0f);
        return node;
    }

    private static SpritePlaceholder Lamp()
    {
        var art = Art.Spot("", 34, 34);
        art.Shape = PlaceholderShape.Ellipse;
        art.Color = Color.White;
        return art;
    }
}
