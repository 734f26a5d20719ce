namespace Ranvesh.Engine;

/// <summary>What a <see cref="KeyValueStore"/> found when it was opened.</summary>
public enum StoreState
{
    /// <summary>A readable file, or none yet.</summary>
    Sound,

    /// <summary>The file or a value in it was unreadable, and the previous file made up for it.</summary>
    Restored,

    /// <summary>Something was unreadable, and there was no good previous form of it.</summary>
    Lost,

    /// <summary>Another program has the store open, so this one will not write.</summary>
    InUse,
}
