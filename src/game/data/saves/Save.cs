namespace Ranvesh.Game.Data;

/// <summary>A document of the save file: a plain record whose fields are its keys.</summary>
public interface Save
{
    /// <summary>Returns the document to its defaults.</summary>
    void Clear();
}
