namespace Engine.Tests.Json;

public enum Mood { Calm, Angry = 5 }

public class SaveBase
{
    public int level = 3;
    [Serialized] private string _owner = "owner";

    public string Owner => _owner;
}

public class Item
{
    public int id;
    public string label = "";
}

/// <summary>A save file shape with every supported member kind and some that are skipped.</summary>
public class SaveFile : SaveBase
{
    public string name = "钥匙";
    public float ratio = 0.1f;
    public double whole = 1;
    public bool done = true;
    public Mood mood = Mood.Angry;
    public long bigNumber = 1L << 40;
    public Vector2 pos = new(1.5f, -2);
    public Color tint = new(1, 0, 0, 1);
    public Rect area = new(0, 0, 4, 2);
    public List<int> counts = [1, 2];
    public string[]? tags;
    public Item? item;
    public List<Item> items = [new Item { id = 7, label = "钟" }];
    public string? note;
    [NonSerialized] public int cache = 9;
    public Dictionary<string, int> map = new() { ["a"] = 1 };
    public Action? onChange;
    private int _hidden = 4;
    public readonly int fixedValue = 5;

    public int Hidden => _hidden + fixedValue;
}

public class Node
{
    public int value;
    public Node? next;
}

/// <summary>Records the callback order of itself and its child in a shared list.</summary>
public class Hooked : ISerializationCallbacks
{
    public static readonly List<string> Calls = [];

    public string tag = "parent";
    public HookedChild child = new();

    public void OnBeforeSerialize() => Calls.Add(tag + ".before");
    public void OnAfterDeserialize() => Calls.Add(tag + ".after");
}

public class HookedChild : ISerializationCallbacks
{
    public int n;

    public void OnBeforeSerialize() => Hooked.Calls.Add("child.before");
    public void OnAfterDeserialize() => Hooked.Calls.Add("child.after");
}

/// <summary>An engine object with saved fields and a reference to another engine object (not saved).</summary>
public sealed class Lamp : EngineObject
{
    public float brightness = 1;
    public Lamp? linked;

    public override string Name { get; set; } = "Lamp";
}
