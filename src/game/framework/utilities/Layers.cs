namespace Ranvesh.Game.Framework;

/// <summary>The physics layers of the game's kinds of object, and their masks.</summary>
public static class Layers
{
    private static Dictionary<LayerType, int>? m_MaskData;

    /// <summary>The names are those of the layers in content/library.yaml.</summary>
    public enum LayerType
    {
        Default,
        UI,
        Friendly,
        Enemy,
        Fortress,
        SceneObject,
        Floor,
        NeutralObject,
        DestroyObject,
    }

    public static string TypeToString(LayerType type) => Enum.GetName(type) ?? $"{type:D}";

    /// <summary>The layer's index, or -1 when there is no such layer.</summary>
    public static int TypeToLayer(LayerType type) => Layer.IndexOf(TypeToString(type));

    public static int TypeToMask(LayerType type)
    {
        if (!(m_MaskData ??= []).TryGetValue(type, out var mask))
            m_MaskData[type] = mask = TypeToLayer(type) is >= 0 and var layer ? Layer.Mask(layer) : 0;
        return mask;
    }

    /// <summary>The sum of the masks, so name each type once.</summary>
    public static int TypeToMask(params ReadOnlySpan<LayerType> types)
    {
        var mask = 0;
        foreach (var type in types)
            mask += TypeToMask(type);
        return mask;
    }
}
