namespace Engine;

/// <summary>Marks a non-public field as saved by the field mapper and copied by templates and cloning.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute { }

/// <summary>Hooks a saved type runs before it is written and after it has been read.</summary>
public interface ISerializationCallbacks
{
    void OnBeforeSerialize();
    void OnAfterDeserialize();
}
