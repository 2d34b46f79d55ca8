namespace Engine;

/// <summary>Hooks the field mapper calls around writing and reading an object of this type.</summary>
public interface ISerializationCallbacks
{
    /// <summary>Called before the object's fields are written.</summary>
    void OnBeforeSerialize();

    /// <summary>Called after every field found in the input has been read into the object.</summary>
    void OnAfterDeserialize();
}
